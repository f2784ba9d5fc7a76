namespace Content.Sprites;

/// <summary>What every icon is painted on and how it is finished, so that they all match.</summary>
internal static class IconSheet
{
    /// <summary>White light on a curved surface.</summary>
    public static readonly Color Gleam = Color.White with { A = 0.75f };

    /// <summary>An icon keeps within 44 units of the origin; the rest is room for its outline.</summary>
    public static Sprite Paint(Action<Painter> paint, float tilt = 0, float zoom = 1, int pixels = 160)
    {
        var painter = new Painter(104, 104, pixels / 104f) { Tilt = tilt, Zoom = zoom };
        paint(painter);
        return painter.Outlined().ToSprite();
    }
}
