namespace Tests.Play.Players;

/// <summary>The levels of the permanent upgrades that show in a run.</summary>
public readonly record struct Upgrades(int FireRate, int Range, int Income)
{
    public int Total => FireRate + Range + Income;

    public override string ToString() => $"{FireRate}/{Range}/{Income}";
}
