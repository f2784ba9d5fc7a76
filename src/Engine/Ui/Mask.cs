namespace Engine.Ui;

/// <summary>
/// Clips the graphics on the objects below it to its rectangle. The nearest mask above a graphic is the one that
/// counts.
/// </summary>
public sealed class Mask : Component
{
    /// <summary>Clips to the ellipse inside the rectangle.</summary>
    [Setting] public bool IsRound { get; set; }

    /// <summary>Cuts the shape out and shows the rest.</summary>
    [Setting] public bool IsHole { get; set; }

    internal bool Shows(Vector2 screenPoint)
    {
        var area = Get<UiRect>();
        if (!area.TryScreenToLocal(screenPoint, out var point))
            return IsHole;

        bool inside = IsRound ? ((point - area.Rect.Centre) / area.Rect.Size).Length() <= 0.5f : area.Rect.Contains(point);
        return inside != IsHole;
    }
}
