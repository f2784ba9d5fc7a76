/*
 * Wraps sample data and derives its length: 24,000 samples last 0.5 seconds.
 */
namespace Engine.Audio;

/// <summary>Mono samples from -1 to 1.</summary>
public sealed class AudioClip(float[] samples) : DataAsset
{
    public const int SampleRate = 48_000;

    public ReadOnlySpan<float> Samples => samples;

    public float Seconds => (float)samples.Length / SampleRate;
}
