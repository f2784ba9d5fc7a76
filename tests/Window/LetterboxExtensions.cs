using Desktop.Windowing;

namespace Tests.Window;

public static class LetterboxExtensions
{
    /// <summary>The pixel that shows a point of the logical screen.</summary>
    public static (int X, int Y) PixelAt(this Letterbox place, Vector2 screenPoint)
    {
        var share = screenPoint / Screen.DefaultSize;
        return (place.X + (int)MathF.Floor(share.X * place.Width), place.Y + (int)MathF.Floor(share.Y * place.Height));
    }
}
