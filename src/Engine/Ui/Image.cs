namespace Engine.Ui;

/// <summary>
/// A tinted sprite stretched over its rectangle, sliced if the sprite has borders. Without a sprite, a plain rectangle.
/// </summary>
public sealed class Image : Graphic
{
    private Texture? _builtOn;

    [Setting]
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The share of its width that is drawn, from the left; kept within 0 and 1.</summary>
    [Setting]
    public float FillAmount
    {
        get;
        set => Change(ref field, Scalar.Saturate(value));
    } = 1;

    /// <summary>A factor on the size at which the borders are drawn.</summary>
    [Setting]
    public float BorderScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public override Texture Texture => Sprite?.Texture ?? Texture.White;

    // A sprite's texture coordinates change when its atlas arrives.
    private protected override bool HasOutgrownMesh => _builtOn != Texture;

    protected override void BuildMesh(UiMesh mesh)
    {
        _builtOn = Texture;
        var rect = Area.Rect;
        var (outer, inner) = Sprite is null ? (new Rect(0, 0, 1, 1), new Rect(0, 0, 1, 1)) : (Sprite.Uv, Sprite.InnerUv);
        var border = BorderThatFits(rect.Size);
        ReadOnlySpan<Vector2> lines =
            [rect.Min, rect.Min + new Vector2(border.X, border.Y), rect.Max - new Vector2(border.Z, border.W), rect.Max];
        ReadOnlySpan<Vector2> uvs = [outer.Min, inner.Min, inner.Max, outer.Max];
        float fillEdge = rect.X + rect.Width * FillAmount;

        for (int column = 0; column < 3; column++)
        {
            float left = lines[column].X, right = MathF.Min(lines[column + 1].X, fillEdge);
            float rightUv = Scalar.Mix(uvs[column].X, uvs[column + 1].X, Scalar.Fraction(left, lines[column + 1].X, right));
            for (int row = 0; row < 3 && right > left; row++)
            {
                if (lines[row + 1].Y <= lines[row].Y)
                    continue;

                mesh.AddQuad(
                    new Vector2(left, lines[row].Y), new Vector2(right, lines[row + 1].Y),
                    new Vector2(uvs[column].X, uvs[row].Y), new Vector2(rightUv, uvs[row + 1].Y), Color);
            }
        }
    }

    /// <summary>All four borders shrink together, so round corners stay round in a small rectangle.</summary>
    private Vector4 BorderThatFits(Vector2 size)
    {
        if (Sprite is null || Sprite.Border == Vector4.Zero)
            return Vector4.Zero;

        var border = Sprite.Border * (BorderScale * Canvas.ReferencePixelsPerUnit / Sprite.PixelsPerUnit);
        float crowding = MathF.Max((border.X + border.Z) / size.X, (border.Y + border.W) / size.Y);
        return crowding > 1 ? border / crowding : border;
    }
}
