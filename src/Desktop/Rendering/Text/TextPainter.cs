using Desktop.Rendering.Quads;

namespace Desktop.Rendering.Text;

/// <summary>Sets a line in layers, the shadows, the outlines, then the fills, so that no letter covers its neighbour.</summary>
internal sealed class TextPainter(QuadBatch quads) : IDisposable
{
    private const float WidestOutline = 0.15f;

    /// <summary>Room around a layer's outline for its soft edge, in ems.</summary>
    private const float Fringe = 0.07f;

    // It is got ready while the driver compiles the shaders for the first picture.
    private readonly Task<Typeface> _loading = Task.Run(() => new Typeface());

    private Typeface Typeface => _loading.Result;

    public void Paint(TextLabel label, in Brush brush)
    {
        if (string.IsNullOrEmpty(label.Text))
            return;

        float ems = 0;
        for (int i = 0; i < label.Text.Length; i++)
            ems += Typeface.AdvanceAfter(label.Text, i);

        var rect = label.Area.Rect;
        float size = rect.Width > 0 ? MathF.Min(label.FontSize, rect.Width / ems) : label.FontSize;
        float slackBefore = label.Alignment switch { TextAlignment.Left => 0, TextAlignment.Right => 1, _ => 0.5f };
        var start = new Vector2(
            rect.X + (rect.Width - ems * size) * slackBefore, rect.Centre.Y - Typeface.CapitalHeight * size / 2);

        // The dark layers lie under the fill too, so they fade faster than it does, or a fading label would turn grey.
        float opacity = label.Color.A * brush.Alpha;
        var dark = label.OutlineColor with { A = label.OutlineColor.A * label.Color.A * opacity };
        float outline = Math.Clamp(label.OutlineWidth, 0, WidestOutline);
        if (label.ShadowDrop != 0)
            PaintLayer(label.Text, brush, start - new Vector2(0, label.ShadowDrop * size), size, outline, dark);
        if (outline > 0)
            PaintLayer(label.Text, brush, start, size, outline, dark);
        PaintLayer(label.Text, brush, start, size, swell: 0, label.Color);
    }

    public void Dispose() => Typeface.Dispose();

    /// <param name="swell">How much fatter than themselves the glyphs are drawn, in ems.</param>
    private void PaintLayer(string text, Brush brush, Vector2 pen, float size, float swell, Color color)
    {
        brush.FieldEdge = Typeface.FieldAt(swell);
        var unused = new Vector2(MathF.Max(0, Typeface.Margin - swell - Fringe));
        for (int i = 0; i < text.Length; pen.X += Typeface.AdvanceAfter(text, i++) * size)
        {
            if (Typeface[text[i]] is not { Field: { } field, Area: var area })
                continue;

            var used = area.Size - 2 * unused;
            var half = used * size / 2;
            quads.AddQuad(
                brush, field, new Rect(unused / area.Size, used / area.Size),
                new Vector3(pen + area.Centre * size, 0), new Vector3(half.X, 0, 0), new Vector3(0, half.Y, 0), color);
        }
    }
}
