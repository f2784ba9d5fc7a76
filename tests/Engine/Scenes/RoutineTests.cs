/*
 * Checks when routines resume and what ends them. NoteFrames is the routine under test: it records
 * the world's frame at its start and after each wait, so a list of frame numbers shows the timing.
 * A world at frame 0 with an Owner under a Parent is made for each test.
 */
namespace Tests.Engine.Scenes;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld _test = TestWorld.With(scene => scene.Add("Parent").AddChild("Owner").Add<Witness>());
    private readonly List<long> _frames = [];

    private Witness Owner => _test.Find<Witness>();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_then_keeps_each_appointment()
    {
        // It notes 0 at once and 1 on the next frame. The first end of frame is still in 1, the
        // second in 2. Three frames lead to 5, half a second is 30 frames and leads to 35, and a
        // wait of zero seconds still takes one frame.
        var routine = Owner.StartRoutine(
            NoteFrames(Wait.NextFrame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Frames(3), Wait.Seconds(0.5f), Wait.Seconds(0)));

        _test.RunFor(1);

        Assert.Equal([0, 1, 1, 2, 5, 35, 36], _frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Seconds_are_game_time()
    {
        // At half speed, 0.5 seconds of game time take one real second, which is 60 frames.
        Clock.Scale = 0.5f;
        Owner.StartRoutine(NoteFrames(Wait.Seconds(0.5f)));

        _test.RunFor(2);

        Assert.Equal([0, 60], _frames);
    }

    [Theory]
    [InlineData("stopped", false)]
    [InlineData("destroyed", false)]
    [InlineData("deactivated", false)]
    [InlineData("pooled and reused", false)]
    [InlineData("disabled", true)]
    public void A_routine_ends_with_its_object_but_not_with_its_components_switch(string fate, bool goesOn)
    {
        var routine = Owner.StartRoutine(NoteFrames(Wait.Frames(2)));
        var parent = _test.Scene.Roots[0];

        switch (fate)
        {
            case "stopped": routine.Stop(); break;
            case "destroyed": Owner.DestroyNow(); break;
            case "disabled": Owner.Enabled = false; break;
            default:
                // Here the parent is switched, so the owner goes down with it. Switching on again
                // for the reused case must not revive the old routine.
                parent.SetActive(false);
                parent.SetActive(fate == "pooled and reused");
                break;
        }

        _test.Tick(3);

        // The first entry is made at the start, before the fate strikes, so a routine that ended
        // leaves 1.
        Assert.Equal(goesOn ? 2 : 1, _frames.Count);
    }

    [Fact]
    public void One_without_an_owner_outlives_the_scene_and_one_that_fails_ends_alone()
    {
        // The failure comes in frame 1, straight after the note for that frame. The other routine
        // must still reach frame 3, although the scene is replaced meanwhile.
        _test.World.Routines.Start(NoteFrames(Wait.NextFrame).Concat(Fail()));
        _test.World.Routines.Start(NoteFrames(Wait.Frames(3)));

        _test.World.Scenes.Load("Test");
        _test.Tick(5);

        Assert.Equal([0, 0, 1, 3], _frames);
        Assert.Single(_test.TakeExceptions());

        // Select is lazy, so the exception comes while the routine runs and not while it is being
        // built. The second element would throw again if a failed routine were resumed.
        static IEnumerable<Wait> Fail() => Enumerable.Range(0, 2).Select<int, Wait>(_ => throw new FormatException());
    }

    private IEnumerable<Wait> NoteFrames(params Wait[] waits)
    {
        _frames.Add(_test.World.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(_test.World.Frame);
        }
    }
}
