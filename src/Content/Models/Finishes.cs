namespace Content.Models;

/// <summary>The shared materials. Models carry their own colours, so most things need one of the first two.</summary>
internal static class Finishes
{
    public static Material Plastic { get; } = Tinted(Paint.White);

    public static Material Matt { get; } = new();

    public static Material Glass { get; } =
        new() { Color = Color.Hex(0xD8F6FF, 0.16f), Blending = Blending.Transparent, Gloss = 1 };

    public static Material Tinted(Color color) => new() { Color = color, Gloss = 0.9f };

    public static Material Pane(Color color) => new() { Color = color, Blending = Blending.Transparent, Glow = 1 };
}
