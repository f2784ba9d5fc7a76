using Content.Sounds;
using Core.Services.Sound;

namespace Content.Tables;

/// <summary>
/// Which clip each kind of sound plays, and how loud. The volumes leave room for a shot, two hits and the money chime on
/// top of a passed gate or a crash.
/// </summary>
public static class SoundTable
{
    public static AudioClips Create() => new()
    {
        _clips =
        [
            Row(AudioClipType.Undefined, SoundEffects.Tap, 0.16f),
            Row(AudioClipType.ButtonSuccess, SoundEffects.Purchase, 0.4f),
            Row(AudioClipType.PickUpCurrency, SoundEffects.Money, 0.23f),
            Row(AudioClipType.WinViewShowed, SoundEffects.Fanfare, 0.6f),
            Row(AudioClipType.GateShot, SoundEffects.EnemyHit, 0.19f),
            Row(AudioClipType.RopeThrow, SoundEffects.Shot, 0.12f),
            Row(AudioClipType.BallBag, SoundEffects.SmasherHit, 0.19f),
            Row(AudioClipType.GateHit, SoundEffects.GateHit, 0.16f),
            Row(AudioClipType.PrintGateHit, SoundEffects.MachineHit, 0.17f),
            Row(AudioClipType.GatePass, SoundEffects.GatePass, 0.36f),
            Row(AudioClipType.ObstacleHit, SoundEffects.Crash, 0.38f),
        ],
    };

    private static AudioClipHolder Row(AudioClipType type, AudioClip clip, float volume) =>
        new() { type = type, clip = clip, volume = volume };
}
