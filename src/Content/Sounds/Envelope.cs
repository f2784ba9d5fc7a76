namespace Content.Sounds;

/// <summary>The loudness of a voice over time: a smooth rise, a hold, then a fall like that of something struck.</summary>
/// <param name="Attack">Seconds to full level.</param>
/// <param name="Decay">Seconds in which the fall loses 40 dB.</param>
/// <param name="Hold">Seconds at full level.</param>
internal readonly record struct Envelope(float Attack, float Decay, float Hold = 0)
{
    private const float FallPerDecay = 4.6f;

    /// <summary>By then the voice is 80 dB down and may end unheard.</summary>
    public float Seconds => Attack + Hold + 2 * Decay;

    public float At(float time)
    {
        if (time < Attack)
            return (1 - MathF.Cos(MathF.PI * time / Attack)) / 2;

        float falling = time - Attack - Hold;
        return falling <= 0 ? 1 : MathF.Exp(-FallPerDecay * falling / Decay);
    }
}
