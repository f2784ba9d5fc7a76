/*
 * Builds the quads of a partly filled sprite. Without a border the drawn area becomes one quad;
 * with one, three slices on each axis make up to nine, each cut by how far the fill gets into it.
 * FillThatReaches turns a position into the fill amount at which the fill arrives there, so the
 * same comparison serves all four directions. With the border preserved, ShrinkToFill moves the
 * grid lines before the cells are measured against the unshrunk area.
 */
namespace Core.Presentation.SlicedImages;

public sealed partial class SlicedFilledImage
{
    private const float LeastVisibleFill = 0.001f;
    private const int Slices = 3;

    protected override void BuildMesh(UiMesh mesh)
    {
        if (activeSprite is null)
            base.BuildMesh(mesh);
        else
            GenerateSlicedFilledSprite(mesh);
    }

    /// <summary>Squeezes each pair of opposite borders that is too wide for the rectangle.</summary>
    private static Vector4 GetAdjustedBorders(Vector4 border, Rect adjustedRect)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            // Opposite borders sit two apart in the vector. Borders of 30 and 10 on a size of 20
            // are both scaled by 20 / 40, to 15 and 5.
            float both = border[axis] + border[axis + 2];
            if (both <= adjustedRect.Size[axis] || both == 0)
                continue;

            border[axis] *= adjustedRect.Size[axis] / both;
            border[axis + 2] *= adjustedRect.Size[axis] / both;
        }

        return border;
    }

    private static Rect CellOf(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private void GenerateSlicedFilledSprite(UiMesh mesh)
    {
        if (m_FillAmount < LeastVisibleFill || activeSprite is not { } shown)
            return;

        var drawn = DrawnArea(shown);
        if (!hasBorder)
        {
            GenerateFilledSprite(mesh, drawn, shown.TrimmedUv, m_FillAmount);
            return;
        }

        var border = GetAdjustedBorders(shown.Border / pixelsPerUnit, Area.Rect);
        var inner = Area.Rect.Inset(border);
        Span<Vector2> lines = [drawn.Min, inner.Min, inner.Max, drawn.Max];
        ReadOnlySpan<Vector2> uvLines = [shown.TrimmedUv.Min, shown.InnerUv.Min, shown.InnerUv.Max, shown.TrimmedUv.Max];
        if (m_PreserveBorder)
            ShrinkToFill(lines, border);

        for (int column = 0; column < Slices; column++)
        {
            for (int row = 0; row < Slices; row++)
            {
                if (!m_FillCenter && column == 1 && row == 1)
                    continue;

                var cell = CellOf(lines, column, row);
                float start = FillThatReaches(FillsBackwards ? cell.Max : cell.Min, drawn);
                float end = FillThatReaches(FillsBackwards ? cell.Min : cell.Max, drawn);
                // With a fill of 0.5, a cell that reaches from 0.2 to 0.8 keeps 0.3 / 0.6, half of
                // its length. A cell without length divides by zero to infinity, which counts as
                // uncut.
                if (start < m_FillAmount)
                    GenerateFilledSprite(mesh, cell, CellOf(uvLines, column, row), (m_FillAmount - start) / (end - start));
            }
        }
    }

    /// <summary>The rectangle without the sprite's empty margins, which stretch along only if the sprite is not sliced.</summary>
    private Rect DrawnArea(Sprite shown)
    {
        if (hasBorder)
            return Area.Rect.Inset(shown.Margins / pixelsPerUnit);

        // The margins are in sprite pixels here: a 100 pixel sprite drawn 200 wide turns a margin
        // of 5 into 10.
        var stretch = Area.Rect.Size / Vector2.Round(shown.Rect.Size);
        return Area.Rect.Inset(shown.Margins * new Vector4(stretch, stretch.X, stretch.Y));
    }

    /// <summary>Pulls the far border in to the edge of the fill. Where both borders don't fit, the far one gives way.</summary>
    private void ShrinkToFill(Span<Vector2> lines, Vector4 border)
    {
        int axis = FillAxis;
        var (farEdge, farBorder, nearBorder) = FillsBackwards ? (0, 1, 2) : (3, 2, 1);
        // At a fill of 0.75 on a size of 100, the far lines move by -25, or by +25 for a backward
        // fill.
        float pull = (1 - m_FillAmount) * Area.Rect.Size[axis] * (FillsBackwards ? 1 : -1);
        lines[farEdge][axis] += pull;
        lines[farBorder][axis] += pull;
        if (lines[3][axis] - lines[0][axis] < border[axis] + border[axis + 2])
            lines[farBorder][axis] = lines[nearBorder][axis];
    }

    private float FillThatReaches(Vector2 point, Rect drawn)
    {
        float length = drawn.Size[FillAxis];
        // An area without length is divided by 1 to avoid a division by zero.
        float share = (point - drawn.Min)[FillAxis] / (length > 0 ? length : 1);
        return FillsBackwards ? 1 - share : share;
    }

    private void GenerateFilledSprite(UiMesh mesh, Rect vertices, Rect uvs, float fillAmount)
    {
        // Both rectangles lose the same share, so the sprite is cropped and not squeezed.
        if (fillAmount < 1)
            (vertices, uvs) = (Cut(vertices, fillAmount), Cut(uvs, fillAmount));
        mesh.AddQuad(vertices.Min, vertices.Max, uvs.Min, uvs.Max, Color);
    }

    private Rect Cut(Rect whole, float share)
    {
        var size = whole.Size;
        size[FillAxis] *= share;
        return new Rect(FillsBackwards ? whole.Max - size : whole.Min, size);
    }
}
