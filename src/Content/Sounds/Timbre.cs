namespace Content.Sounds;

/// <summary>What a tone seems to be made of, as a handful of sine partials.</summary>
/// <param name="partials">Each with its frequency as a multiple of the pitch, its level, and how many times faster it
/// dies away.</param>
internal sealed class Timbre(params (float Ratio, float Level, float Damping)[] partials)
{
    public static Timbre Pure { get; } = new((1, 1, 1));

    /// <summary>Soft and hollow, with enough overtones for a low note to carry on small speakers.</summary>
    public static Timbre Rubber { get; } = new((1, 1, 1), (2, 0.35f, 1.4f), (3, 0.18f, 2));

    public static Timbre Wood { get; } = new((1, 1, 1), (2, 0.12f, 1.6f), (3.93f, 0.28f, 3), (9.2f, 0.05f, 6));

    public static Timbre Glass { get; } = new((1, 1, 1), (2.32f, 0.3f, 1.6f), (4.25f, 0.1f, 2.8f));

    public static Timbre Bell { get; } = new((1, 1, 1), (2, 0.25f, 1.5f), (3, 0.1f, 2.2f), (4.2f, 0.05f, 3.5f));

    public static Timbre Brass { get; } = new(
        (1, 1, 1), (2, 0.62f, 1.1f), (3, 0.42f, 1.3f), (4, 0.24f, 1.6f), (5, 0.13f, 2), (6, 0.06f, 2.5f));

    public IReadOnlyList<(float Ratio, float Level, float Damping)> Partials => partials;
}
