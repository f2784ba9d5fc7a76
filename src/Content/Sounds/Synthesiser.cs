namespace Content.Sounds;

/// <summary>
/// Builds one clip by layering tones and noise. Levels count only against each other; the clip is normalised at the end.
/// </summary>
internal sealed class Synthesiser(float seconds)
{
    /// <summary>The peak of every finished clip.</summary>
    public const float Peak = 0.9f;

    private const float SampleSeconds = 1f / AudioClip.SampleRate;
    private const float RumbleHertz = 40;

    /// <summary>The share of the clip, at its end, over which whatever still rings is faded out.</summary>
    private const float FadeShare = 0.2f;

    private readonly float[] _samples = new float[IndexAt(seconds)];
    private readonly RandomSource _noise = new(seed: 1);

    /// <summary>Adds a tone that begins <paramref name="at"/> seconds into the clip.</summary>
    public Synthesiser Tone(Timbre timbre, Pitch pitch, Envelope envelope, float level = 1, float at = 0)
    {
        foreach (var partial in timbre.Partials)
        {
            var shape = envelope with { Decay = envelope.Decay / partial.Damping };
            var stretch = Stretch(at, shape);
            float turns = 0;
            for (int i = 0; i < stretch.Length; i++)
            {
                float time = i * SampleSeconds;
                stretch[i] += MathF.Sin(MathF.Tau * turns) * shape.At(time) * partial.Level * level;
                turns += pitch.At(time) * partial.Ratio * SampleSeconds;
                turns -= MathF.Floor(turns);
            }
        }

        return this;
    }

    /// <summary>
    /// Adds the notes one after another, a <paramref name="step"/> of seconds apart; with none between them, a chord.
    /// </summary>
    public Synthesiser Run(Timbre timbre, ReadOnlySpan<float> notes, float step, Envelope envelope, float level = 1, float at = 0)
    {
        for (int i = 0; i < notes.Length; i++)
            Tone(timbre, notes[i], envelope, level, at + i * step);
        return this;
    }

    /// <summary>
    /// Adds a band of noise around a pitch: a puff at a <paramref name="sharpness"/> near 1, a whistle near 10.
    /// </summary>
    public Synthesiser Noise(Pitch centre, float sharpness, Envelope envelope, float level = 1, float at = 0)
    {
        var stretch = Stretch(at, envelope);
        var filter = new BandFilter(sharpness);
        for (int i = 0; i < stretch.Length; i++)
        {
            float time = i * SampleSeconds;
            stretch[i] += filter.Pass(_noise.Between(-1f, 1f), centre.At(time)) * envelope.At(time) * level;
        }

        return this;
    }

    /// <summary>Repeats all that has been added so far, fainter each time, which puts it in a small room.</summary>
    public Synthesiser Echo(float delay, float level)
    {
        int lag = IndexAt(delay);
        for (int i = lag; i < _samples.Length; i++)
            _samples[i] += _samples[i - lag] * level;
        return this;
    }

    /// <summary>The clip, beginning and ending in silence so that it cannot click.</summary>
    public AudioClip ToClip()
    {
        RemoveRumble();
        FadeOut();
        float gain = Peak / _samples.Max(MathF.Abs);
        return new AudioClip(Array.ConvertAll(_samples, sample => sample * gain));
    }

    private static int IndexAt(float time) => (int)(time * AudioClip.SampleRate);

    private Span<float> Stretch(float start, Envelope envelope) =>
        _samples.AsSpan(IndexAt(start)..Math.Min(IndexAt(start + envelope.Seconds), _samples.Length));

    // A short, low tone is lopsided; the offset that it leaves would use up headroom and thump.
    private void RemoveRumble()
    {
        float rumble = 0;
        foreach (ref float sample in _samples.AsSpan())
        {
            rumble += (sample - rumble) * MathF.Tau * RumbleHertz * SampleSeconds;
            sample -= rumble;
        }
    }

    private void FadeOut()
    {
        int length = (int)(_samples.Length * FadeShare);
        for (int i = 0; i < length; i++)
            _samples[^(i + 1)] *= (1 - MathF.Cos(MathF.PI * i / length)) / 2;
    }
}
