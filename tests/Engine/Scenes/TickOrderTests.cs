/*
 * Pins the order of phases within one world tick, and how a tick treats leavers, newcomers,
 * exceptions and memory. Witnesses, callbacks and small helper components write a line to _story
 * when their phase comes up, so the list read back is the order of events. Lines noted while a
 * world is built have to be cleared before the tick under test. An exception in a hook does not
 * escape the tick: it is kept until a test takes it, and disposing of the world throws if none
 * did.
 */
namespace Tests.Engine.Scenes;

public sealed class TickOrderTests
{
    private readonly List<string> _story = [];

    [Fact]
    public void A_tick_runs_its_phases_in_order()
    {
        using var test =
            TestWorld.With(BuildEverything, new InlineInstaller(container => container.Single<Poll>(_story).AtStart()));
        var witness = test.Find<Witness>();
        witness.StartRoutine(NoteAfter(Wait.EndOfFrame, "end of frame"));
        witness.StartRoutine(NoteAfter(Wait.NextFrame, "routine"));
        Tween.Later(0, () => _story.Add("tween"));
        // Destroy and Load put their work off to the end of the tick, where the destruction comes
        // before the old scene is torn down and the next one built. This Witness keeps a story of
        // its own, so only the callback writes here.
        SceneObject.Create("Doomed").Add<Witness>().On("destroyed", () => _story.Add("destruction")).Destroy();
        test.World.Scenes.Register("Next", _ => _story.Add("load"));
        test.World.Scenes.Load("Next");
        _story.Clear();

        // Press runs the tick itself, and the point is the middle of the screen, where the Image
        // from BuildEverything lies.
        test.Press(Screen.Size / 2);

        Assert.Equal(
            [
                "interface", "poll", "A: first frame", "A: physics", "A: entered", "A: frame", "routine", "tween", "animator",
                "particles", "A: after", "camera", "end of frame", "destruction", "A: disabled", "A: destroyed", "load",
            ],
            _story);
    }

    /// <summary>
    /// The steps are the scaled time divided by the step: 600 frames of 1/60 s make 10 s, or 500
    /// steps of 0.02 s. At scale 0 the frames go on without physics.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 1f / 60, 1, 6000, 6000)]
    [InlineData(0.02f, 1f / 60, 1, 600, 500)]
    [InlineData(0.02f, 0.1f, 1, 10, 50)]
    [InlineData(0.02f, 0.02f, 0.5f, 100, 50)]
    [InlineData(0.02f, 0.02f, 0, 100, 0)]
    public void Physics_keeps_its_own_step_whatever_the_frame_time(float step, float frame, float scale, int frames, int steps)
    {
        using var test = TestWorld.With();
        (test.World.PhysicsStep, Clock.Scale) = (step, scale);
        // FrameTime depends on the hook that reads it. An assertion that fails in here is caught
        // by the tick and surfaces when the world is disposed of.
        var witness = SceneObject.Create("A").Add<Witness>()
            .On("physics", () => Assert.Equal(step, Clock.FrameTime))
            .On("frame", () => Assert.Equal(frame * scale, Clock.FrameTime));

        for (int i = 0; i < frames; i++)
            test.World.Tick(frame);

        Assert.Equal((steps, frames), (witness.Times("physics"), witness.Times("frame")));
    }

    [Fact]
    public void A_pass_skips_whoever_has_left_and_a_newcomer_has_its_first_frame_first()
    {
        using var test = TestWorld.With();
        var (a, b) = (Add("A"), Add("B"));
        Add("C");
        test.Tick();
        // A destroys itself, switches B off before its turn and adds D, whose first frame must
        // come before its ordinary one.
        a.On("frame", () =>
        {
            a.SceneObject.DestroyNow();
            b.Enabled = false;
            Add("D");
        });
        _story.Clear();

        test.Tick(2);

        Assert.Equal(
            ["A: frame", "C: frame", "D: first frame", "C: frame", "D: frame"], _story.Where(line => line.EndsWith("frame")));
    }

    [Fact]
    public void An_exception_is_logged_with_its_objects_path_and_the_tick_goes_on()
    {
        using var test = TestWorld.With();
        SceneObject.Create("Gun").AddChild("Barrel").Add<Witness>()
            .On("frame", () => throw new InvalidOperationException("Jammed"));
        var bystander = Add("B");

        test.Tick();

        var logged = Assert.Single(test.TakeExceptions());
        Assert.Equal(("Jammed", "Witness on Gun/Barrel"), (logged.Message, logged.Source));
        Assert.Equal(1, bystander.Times("frame"));
    }

    [Fact]
    public void An_exception_that_a_test_does_not_take_fails_it()
    {
        // There is no using here, because Dispose is the call that must throw.
        var test = TestWorld.With();
        Tween.Later(0, () => throw new FormatException());
        test.Tick();

        Assert.Throws<InvalidOperationException>(test.Dispose);
    }

    [Fact]
    public void A_steady_tick_allocates_nothing()
    {
        using var test = TestWorld.With(scene =>
        {
            scene.Add("Camera").Add<Camera>().SceneObject.Add<EventSystem>();
            var runner = scene.Add("Runner");
            runner.Add<RigidBody>();
            runner.Add<CapsuleCollider>();
            runner.Add(new Animator { Graph = new(new(1) { Loops = true, Tracks = [Track.Scale("", _ => Vector3.One)] }) });
            scene.Add("Rig").Add(new VirtualCamera { Follow = runner.Transform, LookAt = runner.Transform });
            scene.Add("Gate").Add<BoxCollider>();
            Tween.Sequence().Then(runner.Transform.MoveXTo(0.2f, 0.1f)).ThenWait(0.1f).Looping(Tween.Endless);
        });
        // The first two seconds let one-time allocations happen before the count. The endless
        // tween repeats every 0.2 s, so the measured part covers its restarts too.
        test.RunFor(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        test.RunFor(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Witness Add(string name) => SceneObject.Create(name).Add(new Witness { Story = _story });

    /// <summary>
    /// The line is noted only once the wait is over, so it marks the phase that resumes the
    /// routine.
    /// </summary>
    private IEnumerable<Wait> NoteAfter(Wait wait, string line)
    {
        yield return wait;
        _story.Add(line);
    }

    /// <summary>
    /// A and Wall are both left at the origin, so their colliders overlap and A notes "entered" in
    /// the first physics step.
    /// </summary>
    private void BuildEverything(Scene scene)
    {
        var a = scene.Add("A");
        a.Add(new Witness { Story = _story });
        a.Add<RigidBody>();
        a.Add<SphereCollider>();
        scene.Add("Wall").Add<BoxCollider>();

        var screen = scene.Add("Screen");
        screen.Add<UiRect>();
        screen.Add<Canvas>();
        screen.Add<EventSystem>();
        screen.Add(new Image { TakesPointer = true });
        screen.Add<EventTrigger>().Entries.Add((PointerEventKind.Pressed, _ => _story.Add("interface")));

        var rig = scene.Add("Rig");
        rig.Add<Camera>();
        rig.Add<VirtualCamera>();
        rig.Add(new Extra(_story));
        rig.Add(new Animator { Graph = new(new(1) { Events = [new(0, nameof(Extra.Wave))] }) });
        rig.Add(new ParticleEffect
        {
            Style = new() { Sprite = new(Texture.White) },
            PlaysWhenEnabled = true,
            Ending = ParticleEnding.Notify,
        }).Ended += () => _story.Add("particles");
    }

    private sealed class Poll(List<string> story) : ITicking
    {
        public void Tick() => story.Add("poll");
    }

    private sealed class Extra(List<string> story) : CameraAddOn
    {
        public void Wave() => story.Add("animator");

        protected internal override void AfterStage(VirtualCamera camera, CameraStage stage, ref CameraState state, float seconds)
        {
            // The hook is told which stage has just run; without this check other stages would add
            // lines too.
            if (stage == CameraStage.Final)
                story.Add("camera");
        }
    }
}
