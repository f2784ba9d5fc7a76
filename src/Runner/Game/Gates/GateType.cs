namespace Game.Gates;

/// <summary>The first two change the gun of the character that passes; the other two change number bullets.</summary>
public enum GateType
{
    FireRate = 0,
    Range = 1,
    Digit = 2,
    MultipleShot = 3,
}
