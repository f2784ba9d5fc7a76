using Core.Services.Sound;
using Game.Evolution;

namespace Content.Templates.Acting;

/// <summary>
/// Gives the mid-level phase its voice: a twinkle and a note when the gun level changes, a flourish for a new gun.
/// </summary>
internal sealed class CatchActing : Component
{
    [Setting] internal ParticleEffect Twinkle = null!;

    private EvolveSystem _evolution = null!;
    private int _level;
    private int _gun;

    protected override void WhenCreated()
    {
        _evolution = Get<EvolveSystem>();
        (_level, _gun) = (_evolution.GunLevel, _evolution.GetGunIndex());
    }

    protected override void EachFrame()
    {
        if (_evolution.GunLevel == _level)
            return;

        int gun = _evolution.GetGunIndex();
        Twinkle.Play();
        AudioManager.Play(gun > _gun ? AudioClipType.GatePass : AudioClipType.BallBag);
        (_level, _gun) = (_evolution.GunLevel, gun);
    }
}
