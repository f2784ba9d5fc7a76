/*
 * Plays sources of a test world through a real Mixer and compares the samples that come out. The
 * constructor ties the world's audio events to the mixer, Play starts a source, and Listen mixes
 * the next stretch, so each call carries on where the last one ended.
 */
using Desktop.Sound;

namespace Tests.Desktop;

public sealed class MixerTests : IDisposable
{
    private const int TenthOfASecond = AudioClip.SampleRate / 10;

    private readonly Mixer _mixer = new();

    // Sources need a world around them, and the mixer hears of them as it does in the game.
    private readonly TestWorld _test = TestWorld.With();

    public MixerTests()
    {
        _test.World.Audio.Started += source => _mixer.Start(source, masterVolume: 1);
        _test.World.Audio.Stopped += _mixer.Stop;
    }

    [Fact]
    public void Clips_add_up_at_their_volumes_and_only_loops_go_on()
    {
        Play([0.1f, 0.2f, 0.4f], volume: 0.5f);
        Play([0.25f, -0.25f], loops: true);

        // The first sample is 0.1 * 0.5 + 0.25 = 0.3. From the fourth on, the short clip is over
        // and the loop sounds alone.
        Assert.Equal([0.3f, -0.15f, 0.45f, -0.25f, 0.25f], Listen(5), (a, b) => MathF.Abs(a - b) < 1e-6f);
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("muted")]
    [InlineData("switched off")]
    public void A_sound_that_is_cut_off_fades_without_a_click(string how)
    {
        var source = Play([0.5f], loops: true);
        float before = Listen(1)[0];

        if (how == "stopped")
            source.Stop();
        source.IsMuted = how == "muted";
        // This runs in all three cases. A master volume of 1 leaves the stopped and the muted
        // sound to fade for their own reasons.
        _mixer.FollowVolumes(masterVolume: how == "switched off" ? 0 : 1);
        float[] heard = [before, .. Listen(TenthOfASecond)];

        Assert.Equal((0.5f, 0), (heard[0], heard[^1]));
        // Each sample may fall by at most 0.01 and may not rise, so the way from 0.5 to silence
        // takes 50 samples or more.
        Assert.All(heard.Zip(heard[1..], (earlier, later) => earlier - later), step => Assert.InRange(step, 0, 0.01f));
    }

    [Fact]
    public void A_pile_of_loud_sounds_keeps_its_shape_below_full_scale()
    {
        for (int i = 0; i < 100; i++)
            Play([-1, -0.5f, 0.02f, 0.5f, 1]);

        float[] heard = Listen(5);

        Assert.All(heard, sample => Assert.InRange(sample, -0.99f, 0.99f));
        // The samples must come out strictly rising. Plain clipping would flatten the sums -100
        // and -50 to one value, and Distinct would then shorten the list.
        Assert.Equal(heard.Distinct().Order(), heard);
    }

    public void Dispose() => _test.Dispose();

    private AudioSource Play(float[] samples, float volume = 1, bool loops = false)
    {
        var source = _test.Scene.Add("Sound")
            .Add(new AudioSource { Clip = new AudioClip(samples), Volume = volume, Loops = loops });
        source.Play();
        return source;
    }

    private float[] Listen(int samples)
    {
        float[] heard = new float[samples];
        _mixer.Mix(heard);
        return heard;
    }
}
