namespace Engine.Input;

/// <summary>The logical screen, with its origin at the lower left. The window shows it at whatever size fits.</summary>
public static class Screen
{
    public static Vector2 DefaultSize => new(1080, 1920);

    public static Vector2 Size => World.Current.Stage.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>Changes the logical screen; the window stays as it is.</summary>
    public static void RequestResolution(int width, int height) => World.Current.Stage.ScreenSize = new Vector2(width, height);
}
