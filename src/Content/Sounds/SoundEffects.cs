using static Content.Sounds.Notes;

namespace Content.Sounds;

/// <summary>
/// The game's sounds. A clip that is still playing is not started again, so shots and hits are over within five ticks
/// and the money chime within the quarter second between two pick-ups of a trail.
/// </summary>
internal static class SoundEffects
{
    private const float ShotSeconds = 0.065f;
    private const float HitSeconds = 0.08f;
    private const float ChimeSeconds = 0.21f;

    /// <summary>A toy gun's pop: a falling blip on a soft thump, dull enough to be heard all day.</summary>
    public static AudioClip Shot { get; } = new Synthesiser(ShotSeconds)
        .Tone(Timbre.Rubber, new Pitch(900, E4, 0.03f), new Envelope(0.0015f, 0.085f))
        .Tone(Timbre.Pure, new Pitch(240, C3, 0.03f), new Envelope(0.002f, 0.055f), level: 0.55f)
        .Noise(new Pitch(2600, 900, 0.025f), sharpness: 1.6f, new Envelope(0.001f, 0.025f), level: 0.35f)
        .ToClip();

    /// <summary>A wooden plink that bends upward, like the number on the gate.</summary>
    public static AudioClip GateHit { get; } = new Synthesiser(HitSeconds)
        .Tone(Timbre.Wood, new Pitch(E5, G5, 0.012f), new Envelope(0.0015f, 0.095f))
        .Tone(Timbre.Pure, G6, new Envelope(0.002f, 0.06f), level: 0.15f)
        .Noise(2400, sharpness: 2.5f, new Envelope(0.001f, 0.012f), level: 0.2f)
        .ToClip();

    /// <summary>A marble dropped into a glass globe: a tink and a bubble.</summary>
    public static AudioClip MachineHit { get; } = new Synthesiser(HitSeconds)
        .Tone(Timbre.Glass, E6, new Envelope(0.001f, 0.075f), level: 0.6f)
        .Tone(Timbre.Pure, new Pitch(E4, E5, 0.035f), new Envelope(0.004f, 0.08f), at: 0.004f)
        .ToClip();

    /// <summary>A chip knocked out of a block: a knock and two crumbs.</summary>
    public static AudioClip SmasherHit { get; } = new Synthesiser(HitSeconds)
        .Tone(Timbre.Wood, new Pitch(C5, A4, 0.015f), new Envelope(0.001f, 0.07f))
        .Tone(Timbre.Pure, new Pitch(300, G3, 0.02f), new Envelope(0.002f, 0.06f), level: 0.5f)
        .Noise(1500, sharpness: 2, new Envelope(0.001f, 0.03f), level: 0.55f)
        .Noise(2600, sharpness: 4, new Envelope(0.001f, 0.016f), level: 0.3f, at: 0.022f)
        .Noise(2000, sharpness: 4, new Envelope(0.001f, 0.016f), level: 0.18f, at: 0.043f)
        .ToClip();

    /// <summary>A punch on a squeaky toy.</summary>
    public static AudioClip EnemyHit { get; } = new Synthesiser(HitSeconds)
        .Tone(Timbre.Rubber, new Pitch(480, G3, 0.03f), new Envelope(0.0015f, 0.085f))
        .Tone(Timbre.Pure, new Pitch(E6, G5, 0.06f), new Envelope(0.006f, 0.06f), level: 0.3f, at: 0.008f)
        .Noise(1100, sharpness: 1.4f, new Envelope(0.001f, 0.025f), level: 0.45f)
        .ToClip();

    /// <summary>Two bright bells, a fourth apart, with a glint on the second.</summary>
    public static AudioClip Money { get; } = new Synthesiser(ChimeSeconds)
        .Tone(Timbre.Bell, E6, new Envelope(0.002f, 0.11f), level: 0.75f)
        .Tone(Timbre.Bell, A6, new Envelope(0.002f, 0.24f), at: 0.048f)
        .Tone(Timbre.Pure, E7, new Envelope(0.004f, 0.16f), level: 0.16f, at: 0.062f)
        .Noise(6500, sharpness: 3, new Envelope(0.002f, 0.04f), level: 0.07f, at: 0.048f)
        .ToClip();

    /// <summary>A rush of air under a quick upward ripple.</summary>
    public static AudioClip GatePass { get; } = new Synthesiser(0.5f)
        .Run(Timbre.Bell, [C5, E5, G5, C6], step: 0.04f, new Envelope(0.005f, 0.32f), level: 0.6f, at: 0.02f)
        .Echo(0.085f, level: 0.22f)
        .Tone(Timbre.Rubber, new Pitch(C3, C4, 0.12f), new Envelope(0.012f, 0.24f), level: 0.5f)
        .Noise(new Pitch(400, 3200, 0.3f), sharpness: 2.5f, new Envelope(0.06f, 0.25f), level: 0.22f)
        .ToClip();

    /// <summary>A thud, a crunch and a drooping two-note bonk: a mishap rather than a disaster.</summary>
    public static AudioClip Crash { get; } = new Synthesiser(0.42f)
        .Tone(Timbre.Rubber, new Pitch(220, C3 / 2, 0.09f), new Envelope(0.002f, 0.28f))
        .Noise(new Pitch(1800, 300, 0.12f), sharpness: 1.2f, new Envelope(0.001f, 0.16f), level: 0.6f)
        .Tone(Timbre.Wood, new Pitch(G4, E4, 0.06f), new Envelope(0.002f, 0.18f), level: 0.6f)
        .Tone(Timbre.Brass, new Pitch(C4, G3, 0.2f), new Envelope(0.012f, 0.3f, Hold: 0.03f), level: 0.3f, at: 0.1f)
        .ToClip();

    /// <summary>A till: the clack of the drawer, then bells going up. Short enough for buying in a hurry.</summary>
    public static AudioClip Purchase { get; } = new Synthesiser(0.28f)
        .Tone(Timbre.Wood, new Pitch(G4, C5, 0.015f), new Envelope(0.0015f, 0.08f), level: 0.9f)
        .Noise(3000, sharpness: 2, new Envelope(0.001f, 0.02f), level: 0.2f)
        .Run(Timbre.Bell, [G5, C6], step: 0.04f, new Envelope(0.002f, 0.18f), level: 0.6f, at: 0.025f)
        .Run(Timbre.Bell, [E6, G6], step: 0.008f, new Envelope(0.002f, 0.26f), level: 0.5f, at: 0.105f)
        .ToClip();

    /// <summary>Toy trumpets climb to a held chord; a drum, a cymbal and a shower of bells land on it.</summary>
    public static AudioClip Fanfare { get; } = ComposeFanfare();

    /// <summary>A neutral tap, for a sound that has no clip of its own.</summary>
    public static AudioClip Tap { get; } = new Synthesiser(HitSeconds)
        .Tone(Timbre.Rubber, C5, new Envelope(0.004f, 0.07f))
        .ToClip();

    private static AudioClip ComposeFanfare()
    {
        const float Beat = 0.11f;
        const float Arrival = 6 * Beat;
        var toot = new Envelope(0.012f, 0.14f, Hold: 0.045f);
        var held = new Envelope(0.02f, 0.8f, Hold: 0.28f);
        var drum = new Envelope(0.003f, 0.4f);

        return new Synthesiser(1.8f)
            .Run(Timbre.Brass, [G4, C5, E5], Beat, toot, level: 0.6f)
            .Run(Timbre.Brass, [E4, G4, C5], Beat, toot, level: 0.3f)
            .Run(Timbre.Brass, [G5, E5], step: 0, toot with { Hold = 0.12f }, level: 0.42f, at: 3 * Beat)
            .Run(Timbre.Brass, [G5, C5], step: 0, toot, level: 0.38f, at: 5 * Beat)
            .Tone(Timbre.Brass, C6, held, level: 0.42f, at: Arrival)
            .Run(Timbre.Brass, [C5, E5, G5], step: 0.004f, held, level: 0.24f, at: Arrival)
            .Run(Timbre.Bell, [C6, E6, G6, C7, E7], step: 0.06f, new Envelope(0.002f, 0.5f), level: 0.22f, at: Arrival + Beat)
            .Echo(0.135f, level: 0.2f)
            .Tone(Timbre.Rubber, new Pitch(C4, G3, 0.03f), drum, level: 0.4f, at: 3 * Beat)
            .Tone(Timbre.Rubber, new Pitch(G3, C3, 0.03f), drum with { Decay = 0.9f }, level: 0.6f, at: Arrival)
            .Noise(7000, sharpness: 1.5f, new Envelope(0.004f, 0.7f), level: 0.1f, at: Arrival)
            .ToClip();
    }
}
