/*
 * Checks the timing of tweens and sequences, and what happens when they are killed, looped or
 * orphaned. Each test works on one box in a fresh world: AssertXAfter runs the world on and
 * compares the box's X, while Note makes callbacks that record their names in _calls. Times passed
 * to AssertXAfter add up, as each call goes on from where the last stopped. Disposing of the world
 * fails a test that leaves an exception untaken.
 */
namespace Tests.Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _test = TestWorld.With();
    private readonly Transform _box = SceneObject.Create("Box").Transform;
    private readonly List<string> _calls = [];

    private float X => _box.Position.X;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_tween_reads_its_start_at_its_first_pass_eases_out_and_lands_on_time()
    {
        _box.MoveXTo(10, 1).WhenDone(Note("done"));
        // The box moves after the tween is made, so the start is 2, not 0. Halfway through, the
        // default ease has covered three quarters of the way: 2 + 0.75 * 8 = 8.
        _box.Position = new Vector3(2, 0, 0);

        AssertXAfter(0.5f, 8);
        // The second half takes thirty ticks: one short of that nothing has been called, and the
        // thirtieth lands exactly on 10.
        _test.Tick(29);
        Assert.Empty(_calls);
        _test.Tick();

        Assert.Equal((10, 0), (X, _test.World.Tweens.Count));
        Assert.Equal(["done"], _calls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(float.NaN)]
    public void One_without_a_length_finishes_in_the_next_pass_and_one_made_there_in_the_pass_after(float seconds)
    {
        // The follow-up is made during a pass and must wait for the next one, so X stops at 1 for
        // a tick before it reaches 2.
        _box.MoveXTo(1, seconds).WhenDone(() => _box.MoveXTo(2, seconds));
        Assert.Equal(0, X);

        AssertXAfter(TestWorld.TickSeconds, 1);
        AssertXAfter(TestWorld.TickSeconds, 2);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.Yoyo, 7.5f, 0)]
    public void A_loop_waits_out_its_delay_once_and_then_plays_its_cycles(LoopKind kind, float inSecondCycle, float atEnd)
    {
        _box.MoveXTo(10, 1).Eased(Ease.Linear).Delayed(0.5f).Looping(2, kind).WhenDone(Note("done"));

        AssertXAfter(0.5f, 0);
        // Now 1.75 s have passed, 0.5 s of them delay, so the second cycle is a quarter through:
        // 2.5 when it restarts, 10 - 2.5 = 7.5 when it runs back.
        AssertXAfter(1.25f, inSecondCycle);
        AssertXAfter(0.75f, atEnd);
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void Delayed_calls_go_on_while_the_game_stands_still()
    {
        // Scale 0 stops the move but not the delayed call, which counts unscaled time.
        Clock.Scale = 0;
        _box.MoveXTo(10, 0.5f);
        Tween.Later(0.5f, Note("later"));

        AssertXAfter(0.5f, 0);
        Assert.Equal(["later"], _calls);
    }

    [Fact]
    public void A_step_of_a_sequence_starts_from_where_the_last_left_off()
    {
        // The first step lasts 2 s, as long as the slower of its two tweens. The relative move
        // reads its start when its turn comes, so at 2.5 s it is halfway from 10 to 14.
        Tween.Sequence()
            .Then(_box.MoveXTo(10, 1)).With(_box.ScaleTo(3, 2))
            .ThenCall(Note("scaled"))
            .Then(_box.LocalMoveBy(new Vector3(4, 0, 0), 1).Eased(Ease.Linear))
            .WhenDone(Note("done"));

        AssertXAfter(1.9f, 10);
        Assert.Empty(_calls);
        AssertXAfter(0.6f, 12);
        AssertXAfter(0.5f, 14);
        Assert.Equal(["scaled", "done"], _calls);
    }

    [Fact]
    public void A_looping_sequence_misses_no_call_however_long_the_frame()
    {
        Tween.Sequence().ThenCall(Note("tick")).ThenWait(0.25f).ThenCall(Note("tock")).Looping(Tween.Endless);

        // One frame spans two whole cycles of 0.25 s and 0.1 s of a third, so "tick" falls due at
        // 0, 0.25 and 0.5 s and "tock" at 0.25 and 0.5 s.
        _test.World.Tick(0.6f);

        Assert.Equal(["tick", "tock", "tick", "tock", "tick"], _calls);
    }

    [Theory]
    [InlineData("handle", false)]
    [InlineData("handle", true)]
    [InlineData("id", false)]
    [InlineData("id", true)]
    [InlineData("target", false)]
    [InlineData("target", true)]
    public void A_kill_stops_a_tween_where_it_is_or_at_its_end_and_spares_the_others(string by, bool complete)
    {
        var tween = _box.MoveXTo(10, 1).Eased(Ease.Linear).Named("slide").WhenDone(Note("done"));
        var other = SceneObject.Create("Other").Transform.MoveXTo(1, 5).Named("creep");
        _test.RunFor(0.5f);

        if (by == "handle")
            tween.Kill(complete);
        else if (by == "id")
            Tween.KillNamed("slide", complete);
        else
            _box.KillTweens(complete);
        // The tween is already dead, so this must do nothing; otherwise the cases that do not
        // complete would end at 10 with a call to "done".
        tween.Kill(complete: true);

        AssertXAfter(1, complete ? 10 : 5);
        Assert.Equal((complete ? 1 : 0, true), (_calls.Count, other.IsPlaying));
    }

    [Theory]
    [InlineData(false, "first")]
    [InlineData(true, "first second done")]
    public void A_sequence_may_be_killed_from_one_of_its_own_calls(bool complete, string calls)
    {
        var sequence = Tween.Sequence();
        // The joined delegate notes "first" and then kills the sequence from inside its own call.
        // Completing runs the remaining calls once each and does not repeat "first".
        sequence.ThenCall(Note("first") + (() => sequence.Kill(complete))).ThenCall(Note("second")).ThenWait(1)
            .WhenDone(Note("done"));

        _test.RunFor(2);

        Assert.Equal(calls.Split(' '), _calls);
    }

    [Fact]
    public void A_tween_may_be_completed_from_its_own_update()
    {
        // The kill comes in the middle of the tween's own pass, and still the end value is set and
        // "done" is called only once.
        _box.MoveXTo(10, 1).WhenUpdated(() => _box.KillTweens(complete: true)).WhenDone(Note("done"));

        AssertXAfter(TestWorld.TickSeconds, 10);
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void Killing_everything_from_a_callback_silences_the_rest_of_the_pass_but_not_what_is_made_afterwards()
    {
        // "old" is due later in the same pass and must stay silent. "new" is made after KillAll,
        // so it survives and runs in the second tick.
        Tween.Later(0, () =>
        {
            Tween.KillAll();
            Tween.Later(0, Note("new"));
        });
        Tween.Later(0, Note("old"));

        _test.Tick(2);

        Assert.Equal(["new"], _calls);
    }

    [Fact]
    public void The_handle_of_a_step_goes_stale_with_its_sequence()
    {
        var step = _box.MoveXTo(10, 1).WhenDone(Note("done"));
        // Killing the outer sequence reaches the step through the inner one, after which the
        // step's own handle can no longer complete it.
        Tween.Sequence().Then(Tween.Sequence().Then(step)).Kill();

        step.Kill(complete: true);

        Assert.Equal((0, 0), (X, _calls.Count));
    }

    [Fact]
    public void A_tween_dies_silently_with_its_target_and_loudly_by_its_own_fault()
    {
        var orphan = _box.MoveXTo(10, 1).WhenDone(Note("done"));
        _box.MoveYTo(10, 1).WhenDone(Note("done"));
        // This one throws as it sets its value. It is dropped after that, so one exception is
        // logged although the world runs on for two more seconds.
        Tween.Value(() => 0, _ => throw new FormatException(), 1, 1).WhenDone(Note("done"));
        _test.Tick();

        _box.SceneObject.DestroyNow();
        orphan.Kill(complete: true);
        _test.RunFor(2);

        Assert.Equal((0, 0), (_calls.Count, _test.World.Tweens.Count));
        Assert.Single(_test.TakeExceptions());
    }

    [Fact]
    public void A_jump_peaks_halfway_and_punches_and_shakes_end_where_they_began()
    {
        var shaken = SceneObject.Create("Shaken").Transform;
        _box.JumpTo(new Vector3(4, 0, 0), height: 3, 1);
        _box.PunchScale(Vector3.One, 1, vibrations: 1, elasticity: 1);
        shaken.ShakePosition(1, strength: 2, vibrations: 9, randomness: 90);

        _test.RunFor(0.5f);
        // Halfway along, the jump is at x = 4 / 2 and at its full height of 3.
        Close.Equal(new Vector3(2, 3, 0), _box.Position);
        Assert.True(_box.LocalScale.X > 1 && shaken.Position != Vector3.Zero);

        _test.RunFor(0.5f);
        Close.Equal(Vector3.One, _box.LocalScale);
        Close.Equal(Vector3.Zero, shaken.Position);
    }

    [Fact]
    public void Every_ease_leads_from_0_to_1_and_a_curve_passes_through_its_points_without_swinging_past()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            Assert.Equal(0, ease.At(0), 1e-5f);
            // Asking just short of 1 would expose an ease that only jumps to its end there.
            Assert.Equal(1, ease.At(0.9999f), 1e-3f);
        });

        var hump = new Curve((0, 0), (0.2f, 1), (0.6f, 1), (1, 0));
        // Times outside the curve take its end values. Between the two points at height 1 it must
        // stay flat, where a looser curve would bulge above them.
        Assert.Equal([0, 1, 1, 0], new[] { -1, 0.2f, 0.4f, 2 }.Select(hump.At));
        Assert.All(Enumerable.Range(0, 100), step => Assert.InRange(hump.At(step / 100f), 0, 1));
    }

    /// <summary>
    /// Returns the callback without running it; the name is recorded when the tween calls it.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);

    private void AssertXAfter(float seconds, float x)
    {
        _test.RunFor(seconds);
        Assert.Equal(x, X, 0.001f);
    }
}
