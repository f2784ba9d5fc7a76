namespace Content.Templates;

/// <summary>Places across the road, as x.</summary>
internal static class Lane
{
    public const float Left = -Right;
    public const float Middle = 0;
    public const float Right = 2.4f;

    /// <summary>How far the character can steer from the middle.</summary>
    public const float Band = 3.5f;
}
