namespace Tests.Play.Players;

/// <summary>How one run of one level went.</summary>
public sealed record LevelResult
{
    public required int Level { get; init; }

    public required string Player { get; init; }

    /// <summary>What it ran with, after its shopping.</summary>
    public required Upgrades Upgrades { get; init; }

    public required bool Won { get; init; }

    /// <summary>From the start button to the win or the fail.</summary>
    public required float Seconds { get; init; }

    /// <summary>The finish stage that stopped it; 0 after a fail.</summary>
    public required int Stage { get; init; }

    /// <summary>From 1 to 5.</summary>
    public required int Era { get; init; }

    /// <summary>From 1 to 5.</summary>
    public required int Gun { get; init; }

    public required float FireRate { get; init; }

    public required float Range { get; init; }

    /// <summary>The worth of the pick-ups that are gone from the road.</summary>
    public required long PickedUp { get; init; }

    /// <summary>What the safe had gained by the next menu.</summary>
    public long Banked { get; init; }
}
