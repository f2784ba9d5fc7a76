/*
 * Checks the clips and volumes that SoundTable creates: how loud each listed sound is, how quietly
 * it begins and ends, how long it lasts, and whether a busy moment stays within full scale. PeakOf
 * measures loudness as the clip's highest absolute sample times its volume in the table.
 */
using Content.Tables;
using Core.Services.Sound;

namespace Tests.Content;

public sealed class SoundTests
{
    private static readonly AudioClipType[] Hits =
        [AudioClipType.GateHit, AudioClipType.GateShot, AudioClipType.BallBag, AudioClipType.PrintGateHit];

    private readonly AudioClips _table = SoundTable.Create();

    [Theory]
    [InlineData(AudioClipType.RopeThrow, 5 * TestWorld.TickSeconds)]
    [InlineData(AudioClipType.GateHit, 5 * TestWorld.TickSeconds)]
    [InlineData(AudioClipType.GateShot, 5 * TestWorld.TickSeconds)]
    [InlineData(AudioClipType.BallBag, 5 * TestWorld.TickSeconds)]
    [InlineData(AudioClipType.PrintGateHit, 5 * TestWorld.TickSeconds)]
    [InlineData(AudioClipType.PickUpCurrency, 0.23f)]
    [InlineData(AudioClipType.ButtonSuccess, 0.3f)]
    [InlineData(AudioClipType.GatePass, 1)]
    [InlineData(AudioClipType.ObstacleHit, 1)]
    [InlineData(AudioClipType.WinViewShowed, 2)]
    [InlineData(AudioClipType.Undefined, 0.1f)]
    public void A_sound_is_audible_has_silent_ends_and_is_over_before_it_is_wanted_again(AudioClipType type, float mostSeconds)
    {
        var clip = _table.Get(type)!;

        Assert.InRange(PeakOf(type), 0.1f, 0.6f);
        // The ends are measured without the volume. A clip that starts or stops far from zero
        // makes the output jump, which is heard as a click.
        Assert.InRange(Peak(clip.Samples[..2]), 0, 0.002f);
        Assert.InRange(Peak(clip.Samples[^48..]), 0, 0.002f);
        Assert.InRange(clip.Seconds, 0.05f, mostSeconds);
    }

    [Fact]
    public void The_shot_is_the_quietest_and_a_busy_moment_cannot_clip()
    {
        float shot = PeakOf(AudioClipType.RopeThrow);
        // At most two hits are counted in one moment, and the loudest two stand for the worst
        // pair.
        float twoHits = Hits.Select(PeakOf).OrderDescending().Take(2).Sum();
        float passOrCrash = MathF.Max(PeakOf(AudioClipType.GatePass), PeakOf(AudioClipType.ObstacleHit));

        Assert.Equal(AudioClipType.RopeThrow, _table._clips.MinBy(row => PeakOf(row.type))!.type);
        // Adding peaks assumes that they all fall on the same sample, so a sum of at most 1 holds
        // for any timing of these five sounds.
        Assert.InRange(shot + twoHits + PeakOf(AudioClipType.PickUpCurrency) + passOrCrash, 0, 1);
    }

    private static float Peak(ReadOnlySpan<float> samples) => samples.ToArray().Max(MathF.Abs);

    private float PeakOf(AudioClipType type) => Peak(_table.Get(type)!.Samples) * _table.GetVolume(type);
}
