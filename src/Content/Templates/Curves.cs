namespace Content.Templates;

/// <summary>Eases for the level objects that take theirs as a curve.</summary>
internal static class Curves
{
    /// <summary>Off to a quick start, then gently into place.</summary>
    public static Curve Settle { get; } = new((0, 0), (0.3f, 0.72f), (0.9f, 1), (1, 1));

    /// <summary>All the way at once, then a wobble.</summary>
    public static Curve Spring { get; } = new((0, 0), (0.2f, 1), (0.5f, 0.6f), (0.75f, 1), (1, 0.85f));
}
