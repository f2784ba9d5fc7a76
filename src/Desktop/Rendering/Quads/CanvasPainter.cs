/*
 * Walks a canvas's transforms depth first, a node's own components before its children, so that
 * later nodes cover earlier ones. Alpha and clip travel down as arguments, so a branch changes
 * them only for what lies below it. The quads gather in the shared batch, and the caller has to
 * flush it to get the last of them drawn.
 */
using Desktop.Rendering.Text;

namespace Desktop.Rendering.Quads;

/// <summary>Walks a canvas in tree order and turns its graphics into quads.</summary>
internal sealed class CanvasPainter(QuadBatch quads, EffectPainter effects) : IDisposable
{
    private const float FaintestAlpha = 0.5f / byte.MaxValue;

    private readonly TextPainter _text = new(quads);

    public void Paint(Canvas canvas)
    {
        float alpha = 1;
        // Groups above the canvas fade it too. Its own group is left out, as the walk starts at
        // that node and counts it there.
        for (var above = canvas.Transform.Parent; above is not null; above = above.Parent)
            alpha *= AlphaOf(above);
        Paint(canvas, canvas.Transform, alpha, clip: default);
    }

    public void Dispose() => _text.Dispose();

    private static float AlphaOf(Transform node) => Scalar.Saturate(node.Find<CanvasGroup>()?.Alpha ?? 1);

    private void Paint(Canvas canvas, Transform node, float alpha, in Clip clip)
    {
        alpha *= AlphaOf(node);
        // Alpha can only shrink on the way down, so the whole branch is skipped.
        if (alpha < FaintestAlpha)
            return;

        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Effects of a canvas in the world are left to SeeThroughPass, which sorts their
            // particles by depth.
            if (components[i] is Graphic { IsRunning: true } graphic && graphic.Color.A * alpha >= FaintestAlpha)
                Paint(graphic, alpha, clip);
            else if (components[i] is ParticleEffect effect && !canvas.IsInWorld)
                effects.PaintOnScreen(effect, new Brush { Alpha = alpha, Clip = clip });
        }

        // A running mask replaces the clip from above and is not combined with it. This node's own
        // components still get the outer one.
        var clipBelow = node.Find<Mask>() is { IsRunning: true } mask ? Clip.Of(mask) : clip;
        for (int i = 0; i < node.ChildCount; i++)
        {
            // A canvas inside this one has a turn of its own.
            var child = node.Child(i);
            if (child.SceneObject.IsActiveSelf && child.Find<Canvas>() is null)
                Paint(canvas, child, alpha, clipBelow);
        }
    }

    private void Paint(Graphic graphic, float alpha, in Clip clip)
    {
        var brush = new Brush
        {
            ToWorld = graphic.Transform.ToWorld,
            Alpha = alpha,
            Clip = graphic.IgnoresMask ? default : clip,
            Shine = new Shine(graphic.Area.Rect, graphic.Material?.GetNumber(Material.ShineLocation) ?? 0),
        };

        if (graphic is TextLabel label)
        {
            _text.Paint(label, brush);
            return;
        }

        var mesh = graphic.Mesh;
        quads.Begin(graphic.DrawnTexture, mesh.Indices);
        foreach (var vertex in mesh.Vertices)
            quads.AddVertex(brush, new Vector3(vertex.Position, 0), vertex.Uv, vertex.Color);
    }
}
