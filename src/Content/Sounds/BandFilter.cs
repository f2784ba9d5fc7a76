namespace Content.Sounds;

/// <summary>
/// Keeps a band of white noise around a centre that may move, and keeps it about as loud whatever the band's width.
/// </summary>
internal sealed class BandFilter(float sharpness)
{
    private float _band;
    private float _low;

    public float Pass(float sample, float centreHertz)
    {
        // A state-variable filter with trapezoidal integrators, which stays stable while its centre is swept.
        float rate = MathF.Tan(MathF.PI * centreHertz / AudioClip.SampleRate);
        float band = (_band + rate * (sample - _low)) / (1 + rate * (rate + 1 / sharpness));
        _band = 2 * band - _band;
        _low += 2 * rate * band;
        return band / MathF.Sqrt(rate * sharpness);
    }
}
