namespace Core.Services.Events;

/// <summary>The permanent upgrades. The numbers are stored in the save file.</summary>
public enum IncrementalType
{
    FireRate = 1,
    Range = 2,
    Income = 3,
    Speed = 4,
}
