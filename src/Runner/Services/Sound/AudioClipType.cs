namespace Core.Services.Sound;

/// <summary>The keys of the sound table.</summary>
public enum AudioClipType
{
    /// <summary>Its clip stands in for any that is missing.</summary>
    Undefined = 0,

    /// <summary>An upgrade is bought.</summary>
    ButtonSuccess = 2,
    PickUpCurrency = 4,
    WinViewShowed = 6,

    /// <summary>A bullet hits an enemy.</summary>
    GateShot = 7,
    ObstacleInteract = 9,

    /// <summary>The gun fires.</summary>
    RopeThrow = 10,

    /// <summary>A bullet hits a smasher.</summary>
    BallBag = 11,
    GateHit = 12,

    /// <summary>A bullet hits a collectable machine.</summary>
    PrintGateHit = 13,
    FilamentHit = 14,
    FilamentGet = 15,
    GatePass = 16,
    ObstacleHit = 17,
    HandHit = 18,
}
