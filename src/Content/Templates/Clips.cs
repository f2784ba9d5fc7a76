namespace Content.Templates;

/// <summary>The animations. Each track is a function of the clip's phase from 0 to 1.</summary>
internal static class Clips
{
    /// <summary>The name of the child that an animator moves, so that its own object stays free for the game's tweens.</summary>
    public const string Model = "Model";

    public const string Won = "Won";
    public const string Lost = "Lost";

    /// <summary>At a fire rate of 1.</summary>
    public const float ShotsPerSecond = 4;

    private static readonly Curve Kick = new((0, 0.55f), (0.12f, 1), (0.65f, 0), (1, 0));
    private static readonly Curve Poke = new((0, 1), (0.45f, 0), (0.6f, 0), (1, 1));
    private static readonly Curve Fall = new((0, 0), (0.12f, 0.3f), (0.26f, 1), (0.34f, 0.86f), (0.44f, 1), (1, 1));
    private static readonly Curve Vanish = new((0, 1), (0.55f, 1), (1, 0));

    public static AnimationGraph Gun { get; } = Switch(
        "Fire",
        off: Loop(2.4f,
            Track.Position(Model, t => new(0, Wave(t) * 0.12f, 0)),
            Track.Rotation(Model, t => new(Wave(t + 0.25f) * -2.5f, 0, 0))),
        on: new AnimationClip(1 / ShotsPerSecond)
        {
            Loops = true,
            Tracks =
            [
                Track.Position(Model, t => new(0, 0, Kick.At(t) * -0.38f)),
                Track.Rotation(Model, t => new(Kick.At(t) * -9, 0, 0)),
            ],
            Events = [new AnimationEvent(0, "Shoot")],
        });

    /// <summary>The whole character: a somersault for a win, a nosedive for a loss.</summary>
    public static AnimationGraph Character { get; } = Triggered(
        Loop(1),
        (Won, Once(1.1f,
            Track.Position(Model, t => Ease.QuadOut.At(t) * new Vector3(0.9f, 0.2f, -3.2f) + Hop(t) * 1.8f),
            Track.Rotation(Model, t => Ease.SineInOut.At(t) * new Vector3(-378, 58, 0)))),
        (Lost, Once(0.9f,
            Track.Position(Model, t => new Vector3(0, Ease.QuadIn.At(t) * -1.3f, t * 0.6f) + Hop(t) * 0.7f),
            Track.Rotation(Model, t => Ease.SineInOut.At(t) * new Vector3(48, 12, 18)))));

    public static AnimationGraph Enemy { get; } = Triggered(
        Loop(0.8f,
            Track.Scale(Model, t => Vector3.One + new Vector3(-0.04f, 0.06f, -0.04f) * Wave(t * 2)),
            Track.Rotation(Model, t => new(0, 0, Wave(t) * 6))),
        ("Dead", Once(1.3f,
            Track.Rotation(Model, t => new Vector3(20, 0, 88) * Fall.At(t)),
            Track.Position(Model, t => new Vector3(1.1f * Vanish.At(t), Vanish.At(t), 1.6f) * Fall.At(t)),
            Track.Scale(Model, t => new(Vanish.At(t))))));

    public static AnimationGraph ClickingHand { get; } = new(new AnimationClip(0.5f)
    {
        Loops = true,
        Tracks =
        [
            Track.Position(Model, t => new(0, Poke.At(t) * 0.7f, 0)),
            Track.Rotation(Model, t => new(0, 0, Poke.At(t) * -14)),
        ],
        Events = [new AnimationEvent(0.45f, "Click")],
    });

    /// <summary>Bundles with rising <paramref name="place"/> lag behind each other, so a wave runs down their trail.</summary>
    public static AnimationClip MoneySpin(int place) => Loop(2.6f,
        Track.Rotation("", t => new(-22, t * 360 - place * 24, 12)),
        Track.Position("", t => new(0, 1.15f + Wave(t * 2 - place * 0.15f) * 0.14f, 0)));

    /// <summary>Whole turns about the child's own axes, over and over.</summary>
    public static AnimationClip Spin(Vector3 degrees, float seconds) => Loop(seconds, Track.Rotation(Model, t => degrees * t));

    private static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    private static Vector3 Hop(float phase) => new(0, MathF.Sin(phase * MathF.PI), 0);

    private static AnimationClip Loop(float seconds, params Track[] tracks) => new(seconds) { Loops = true, Tracks = tracks };

    private static AnimationClip Once(float seconds, params Track[] tracks) => new(seconds) { Tracks = tracks };

    private static AnimationGraph Switch(string flag, AnimationClip off, AnimationClip on) =>
        new(off, new Transition(off, on, flag, FadeSeconds: 0), new Transition(on, off, flag, Value: false, FadeSeconds: 0.3f));

    private static AnimationGraph Triggered(AnimationClip rest, params (string Trigger, AnimationClip Clip)[] endings) =>
        new(rest, [.. endings.Select(ending => new Transition(rest, ending.Clip, ending.Trigger))]);
}
