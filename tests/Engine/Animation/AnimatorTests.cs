/*
 * Checks animators, clip players and blend shapes on a puppet with one arm. Clips either move the
 * arm, which ArmX reads back, or raise events, which the Hands component writes down as brackets
 * in Heard. Each test adds its own animator or player to the puppet and lets the test world run.
 */
namespace Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimationClip Idle = new(1) { Loops = true, Tracks = [Track.Position("Arm", _ => Vector3.Zero)] };
    /// <summary>
    /// The arm's x is ten times the phase, so ArmX tells how far the clip has come. It doesn't loop
    /// and rests at 10.
    /// </summary>
    private static readonly AnimationClip Reach =
        new(1) { Tracks = [Track.Position("Arm", phase => new Vector3(phase * 10, 0, 0))] };

    private static readonly AnimationClip Clap = new(1) { Loops = true, Events = [new(0, "Open"), new(0.5f, "Shut")] };

    private readonly TestWorld _test = TestWorld.With(scene => scene.Add("Puppet").Add<Hands>().SceneObject.AddChild("Arm"));

    private Hands Puppet => _test.Find<Hands>();

    private float ArmX => Puppet.Transform.Child(0).Position.X;

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1, 2)]
    [InlineData(7, 14)]
    [InlineData(500, 1000)]
    public void Every_event_is_raised_in_turn_at_any_speed(float speed, int cycles)
    {
        Puppet.SceneObject.Add(new Animator { Graph = new(Clap), Speed = speed });

        // Sixteen steps of 0.125 add up to exactly 2 seconds without rounding. At speed 500 each
        // step spans 62.5 cycles, and none of their events may be lost or swapped.
        for (int i = 0; i < 16; i++)
            _test.World.Tick(0.125f);

        Assert.Equal(string.Concat(Enumerable.Repeat("()", cycles)), Puppet.Heard);
    }

    [Fact]
    public void An_animator_that_an_event_switches_off_raises_no_more()
    {
        // At this speed a single tick covers several claps, so the animator is switched off with
        // events still due in that same tick.
        var animator = Puppet.SceneObject.Add(new Animator { Graph = new(Clap), Speed = 500 });
        Puppet.AfterShut = () => animator.Enabled = false;

        _test.Tick(2);

        Assert.Equal("()", Puppet.Heard);
    }

    [Fact]
    public void A_flag_leads_to_a_clip_which_holds_its_last_pose_and_fades_back()
    {
        int reaching = Animator.IdOf("Reaching");
        var animator = Puppet.SceneObject.Add(new Animator
        {
            Graph = new(Idle, new(Idle, Reach, "Reaching"), new(Reach, Idle, "Reaching", Value: false, FadeSeconds: 0.5f)),
        });

        animator.SetFlag(reaching, true);
        _test.RunFor(0.5f);
        // Half a second into a clip of one second, the arm is half way to 10.
        Assert.Equal(5, ArmX, 0.01f);
        _test.RunFor(2);
        Assert.Equal(10, ArmX);

        animator.SetFlag(reaching, false);
        _test.Tick(3);
        // Three ticks into the fade of half a second, the arm must be between the two poses, not
        // at either.
        Assert.InRange(ArmX, 1, 9.9f);
        _test.RunFor(0.5f);
        Assert.Equal(0, ArmX);
    }

    [Fact]
    public void A_trigger_is_used_up_and_an_animator_that_is_switched_on_starts_over()
    {
        // The same trigger leads both ways. If a pull were not used up, it would take the arm
        // straight back from Reach to Idle.
        var animator = Puppet.SceneObject.Add(new Animator { Graph = new(Idle, new(Idle, Reach, "Go"), new(Reach, Idle, "Go")) });

        animator.PullTrigger(Animator.IdOf("Go"));
        _test.RunFor(2);
        Assert.Equal(10, ArmX);

        // Switching off and on in one go must forget Reach and start again from Idle, the graph's
        // first clip.
        animator.Enabled = false;
        animator.Enabled = true;
        _test.Tick();
        Assert.Equal(0, ArmX);
    }

    [Fact]
    public void A_clip_player_plays_on_request_and_knows_when_it_is_through()
    {
        // Adding the player doesn't start it, so half a second later the arm is still at 0.
        var player = Puppet.SceneObject.Add(new ClipPlayer { Clip = Reach });
        _test.RunFor(0.5f);
        Assert.Equal((0, false), (ArmX, player.IsPlaying));

        player.Play();
        _test.RunFor(0.5f);
        Assert.True(player.IsPlaying);
        // That makes 1.1 seconds of a clip of one second: playing has ended, but the last pose
        // stays.
        _test.RunFor(0.6f);
        Assert.Equal((10, false), (ArmX, player.IsPlaying));
    }

    [Fact]
    public void An_event_that_nobody_receives_is_reported_once()
    {
        SceneObject.Create("Mime").Add(new Animator { Graph = new(Clap) });

        _test.RunFor(3);

        // Three seconds raise Open and Shut several times, yet there is one error for each of the
        // two names.
        Assert.Equal([LogLevel.Error, LogLevel.Error], _test.Logged.Select(entry => entry.Level));
    }

    /// <summary>
    /// Weights are percentages, held between 0 and 100.
    /// </summary>
    [Theory]
    [InlineData(-20, 0)]
    [InlineData(25, 0.25f)]
    [InlineData(140, 1)]
    public void A_blend_shape_shows_no_further_than_its_ends(float weight, float shown) =>
        Assert.Equal(shown, new MorphRenderer { BlendWeight = weight }.ShownBlend);

    /// <summary>One handler is private to a base class and the other takes the event.</summary>
    private abstract class Limbs : Component
    {
        public string Heard { get; protected set; } = "";

        /// <summary>
        /// Being private in the base class, this is only found by a search that goes up through the
        /// base types.
        /// </summary>
        private void Open() => Heard += "(";
    }

    private sealed class Hands : Limbs
    {
        public Action? AfterShut { get; set; }

        public void Shut(AnimationEvent animationEvent)
        {
            Heard += ")";
            AfterShut?.Invoke();
        }
    }
}
