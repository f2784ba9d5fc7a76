/*
 * Ties the game's audio events to a mixer that SDL drains from its own thread. Starts, stops and
 * volume changes reach the mixer through the methods and handlers here, while Feed pulls samples
 * from that same mixer, whose lock keeps the two sides apart. A null stream means there is no
 * device, and starts are then dropped.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Sound;

/// <summary>
/// Plays what the game wants heard; without a device, nothing. The device fetches its samples on a thread of its own,
/// so its buffer can be short and a slow picture still leaves no gap.
/// </summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>About 11 ms.</summary>
    private const int BufferSamples = 512;

    private readonly AudioSystem _audio;
    private readonly Mixer _mixer = new();
    private GCHandle<Mixer> _mixerHandle;
    private SDL_AudioStream* _stream;

    public SoundOutput(AudioSystem audio)
    {
        _audio = audio;
        _mixerHandle = new GCHandle<Mixer>(_mixer);
        audio.Started += Start;
        audio.Stopped += _mixer.Stop;
        audio.ConfigurationReapplied += Reopen;
        Open();
    }

    public void FollowVolumes() => _mixer.FollowVolumes(_audio.MasterVolume);

    public void Dispose()
    {
        _audio.Started -= Start;
        _audio.Stopped -= _mixer.Stop;
        _audio.ConfigurationReapplied -= Reopen;
        // The stream has to go before the handle is freed, because Feed resolves the handle
        // whenever the device asks for samples.
        Close();
        _mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* buffer = stackalloc float[BufferSamples];
        // A request may exceed the stack buffer, so it goes out in pieces: 2400 bytes are 600
        // samples, sent as 512 and then 88.
        for (int left = wantedBytes / sizeof(float); left > 0; left -= BufferSamples)
        {
            int count = Math.Min(left, BufferSamples);
            mixer.Mix(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }

    private void Start(AudioSource source)
    {
        // Without a stream nothing calls Mix, so voices would never finish and would fill the
        // mixer's places.
        if (_stream is not null)
            _mixer.Start(source, _audio.MasterVolume);
    }

    private void Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferSamples}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        // SDL counts initialisations, so a reopening skips a second one.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            nint handle = GCHandle<Mixer>.ToIntPtr(_mixerHandle);
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        }

        // SDL opens such a stream paused; it stays silent until resumed.
        if (_stream is null)
            Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    private void Close()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
        _mixer.Clear();
    }

    private void Reopen()
    {
        Close();
        Open();
    }
}
