namespace Desktop.Sound;

/// <summary>
/// Adds the playing clips up. The game's thread starts and stops them while the device's thread asks for samples.
/// </summary>
internal sealed class Mixer
{
    private const int MostVoices = 48;

    /// <summary>Every change of loudness is spread out, because a jump would click. Full scale takes 6 ms.</summary>
    private const float GainStep = 1 / (0.006f * AudioClip.SampleRate);

    /// <summary>Up to here the sum passes unchanged; above, it bends towards the ceiling.</summary>
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    private readonly Voice[] _voices = new Voice[MostVoices];
    private readonly Lock _lock = new();
    private int _count;

    public void Start(AudioSource source, float masterVolume)
    {
        float gain = GainOf(source, masterVolume);
        lock (_lock)
        {
            if (_count < MostVoices && source.Clip is { Samples.IsEmpty: false } clip)
                _voices[_count++] =
                    new Voice { Source = source, Clip = clip, Loops = source.Loops, Gain = gain, WantedGain = gain };
        }
    }

    /// <summary>Fades the source's clip out; the source may start another at once.</summary>
    public void Stop(AudioSource source)
    {
        lock (_lock)
        {
            foreach (ref var voice in _voices.AsSpan(0, _count))
            {
                if (voice.Source == source)
                    (voice.Source, voice.WantedGain) = (null, 0);
            }
        }
    }

    /// <summary>Takes over the volumes as they are now.</summary>
    public void FollowVolumes(float masterVolume)
    {
        lock (_lock)
        {
            foreach (ref var voice in _voices.AsSpan(0, _count))
                voice.WantedGain = voice.Source is null ? 0 : GainOf(voice.Source, masterVolume);
        }
    }

    public void Clear()
    {
        lock (_lock)
        {
            Array.Clear(_voices);
            _count = 0;
        }
    }

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (int i = _count - 1; i >= 0; i--)
            {
                if (_voices[i].AddTo(output))
                    continue;

                _voices[i] = _voices[--_count];
                _voices[_count] = default;
            }
        }

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    private static float GainOf(AudioSource source, float masterVolume) =>
        source.IsMuted ? 0 : Scalar.Saturate(source.Volume) * Scalar.Saturate(masterVolume);

    private static float Limit(float sample)
    {
        const float Headroom = Ceiling - Knee;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * excess / (excess + Headroom), sample);
    }

    private struct Voice
    {
        /// <summary>None once it was cut off.</summary>
        public AudioSource? Source;
        public AudioClip Clip;
        public bool Loops;
        public float Gain;
        public float WantedGain;
        private int _position;

        /// <summary>Answers whether there is more to come.</summary>
        public bool AddTo(Span<float> output)
        {
            var samples = Clip.Samples;
            foreach (ref float sample in output)
            {
                Gain += Math.Clamp(WantedGain - Gain, -GainStep, GainStep);
                sample += samples[_position] * Gain;
                _position = (_position + 1) % samples.Length;
                if (_position == 0 && !Loops)
                    return false;
            }

            return Source is not null || Gain > 0;
        }
    }
}
