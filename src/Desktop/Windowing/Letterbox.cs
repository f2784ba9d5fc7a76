namespace Desktop.Windowing;

/// <summary>The part of a window that shows the logical screen, in pixels from the window's lower left corner.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>
    /// The height of a 4K display. Beyond it a picture gains little, and soon outgrows the memory or the driver.
    /// </summary>
    private const int LongestPictureSide = 2160;

    /// <summary>What to draw for this area: its own size, or for a huge one a smaller picture to stretch over it.</summary>
    public (int Width, int Height) PictureSize => Math.Max(Width, Height) <= LongestPictureSide
        ? (Width, Height)
        : Fit(new Vector2(Width, Height), LongestPictureSide, LongestPictureSide).PictureSize;

    /// <summary>The largest centred area of the screen's shape, and never an empty one.</summary>
    public static Letterbox Fit(Vector2 screenSize, int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / screenSize.X, windowHeight / screenSize.Y);
        int width = Math.Max(1, (int)MathF.Round(screenSize.X * scale));
        int height = Math.Max(1, (int)MathF.Round(screenSize.Y * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Points beside the area give points beside the screen, so a drag goes on there.</summary>
    public Vector2 ToScreen(Vector2 windowPixel, Vector2 screenSize) =>
        (windowPixel - new Vector2(X, Y)) / new Vector2(Width, Height) * screenSize;
}
