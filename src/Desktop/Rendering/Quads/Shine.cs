namespace Desktop.Rendering.Quads;

/// <summary>A slanted bright band across a rectangle. The default one is nowhere.</summary>
internal readonly struct Shine
{
    /// <summary>As a share of the rectangle's width.</summary>
    private const float HalfWidth = 0.12f;

    /// <summary>How far its top leans past its foot, as a share of the rectangle's width.</summary>
    private const float Lean = 0.2f;

    private const float OutsideTheBand = 2;

    private readonly Vector2 _gradient;
    private readonly float _offset;

    /// <param name="location">See <see cref="Material.ShineLocation"/>.</param>
    public Shine(Rect rect, float location)
    {
        if (location is <= 0 or >= 1 || rect.Width <= 0 || rect.Height <= 0)
            return;

        const float Travel = 1 + Lean + 2 * HalfWidth;
        _gradient = new Vector2(1, -Lean) / rect.Size / HalfWidth;
        _offset = -Vector2.Dot(rect.Centre, _gradient) - (location - 0.5f) * Travel / HalfWidth - OutsideTheBand;
    }

    /// <summary>From -1 to 1 inside the band.</summary>
    public float At(Vector2 localPoint) => Vector2.Dot(localPoint, _gradient) + _offset + OutsideTheBand;
}
