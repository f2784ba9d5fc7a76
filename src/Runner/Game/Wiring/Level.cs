namespace Game.Wiring;

/// <summary>One entry of <see cref="LevelSo"/>: everything that stands on a level's road.</summary>
public sealed class Level
{
    public Template Object = null!;
}
