namespace Content.Levels;

/// <summary>The levels in the order they are played. After the last, they begin again.</summary>
/// <remarks>
/// Rules of thumb for a new level: the gun reaches about 20 ahead, so targets stand about 25 apart; a gate hides what is
/// less than 12 behind it; a gate grows by the gun's damage with every hit, so late gates start deep in the red; and
/// machines come while the gun is still modest. The bench's <c>levels</c> command shows how a change plays.
/// </remarks>
internal static class Campaign
{
    public static IReadOnlyList<Func<LevelPlan>> Levels { get; } =
        [.. MeadowLevels.All, .. CanyonLevels.All, .. GlacierLevels.All, .. CandyLevels.All];
}
