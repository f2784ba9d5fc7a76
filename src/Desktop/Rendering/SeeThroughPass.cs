using System.Runtime.InteropServices;
using Desktop.Rendering.Meshes;
using Desktop.Rendering.Quads;

namespace Desktop.Rendering;

/// <summary>
/// Draws the world's canvases, particles and trails from back to front, with the see-through meshes in between.
/// </summary>
internal sealed class SeeThroughPass(MeshPass meshes, QuadBatch quads, CanvasPainter canvases, EffectPainter effects)
{
    /// <summary>
    /// How far a canvas's graphics may stick out of its rectangle, in world units, and never be culled in view.
    /// </summary>
    private const float CanvasOverhang = 3;

    private readonly List<Item> _items = new(capacity: 1024);

    public void Draw(Stage stage, in View view)
    {
        GatherCanvases(stage, view);
        GatherParticles(stage, view);
        GatherTrails(stage, view);
        CollectionsMarshal.AsSpan(_items).Sort();

        foreach (var item in _items)
        {
            DrawMeshesDownTo(item.Depth);
            switch (item.Owner)
            {
                case Canvas canvas: canvases.Paint(canvas); break;
                case ParticleEffect effect: effects.PaintInWorld(effect, item.Index, view); break;
                case Trail trail: effects.Paint(trail, view); break;
            }
        }

        DrawMeshesDownTo(float.NegativeInfinity);
        quads.Flush();
        _items.Clear();
    }

    private void DrawMeshesDownTo(float depth)
    {
        if (!meshes.HasSeeThroughDownTo(depth))
            return;

        quads.Flush();
        meshes.DrawSeeThroughDownTo(depth);
    }

    private void GatherCanvases(Stage stage, in View view)
    {
        foreach (var canvas in stage.WorldCanvases)
        {
            ref readonly var toWorld = ref canvas.Transform.ToWorld;
            var rect = canvas.Find<UiRect>()?.Rect ?? default;
            var box = new Bounds(new Vector3(rect.Min, 0), new Vector3(rect.Max, 0)).Transformed(toWorld);
            if (!view.MaySee(new Bounds(box.Min - new Vector3(CanvasOverhang), box.Max + new Vector3(CanvasOverhang))))
                continue;

            // From the other side its writing would be mirrored.
            if (Vector3.Dot(toWorld.Translation - view.Eye, toWorld.Z.AsVector3()) >= 0)
                _items.Add(new Item(view.DepthOf(toWorld.Translation), canvas));
        }
    }

    private void GatherParticles(Stage stage, in View view)
    {
        foreach (var effect in stage.Effects)
        {
            if (effect.SceneObject.FindAbove<Canvas>() is { IsInWorld: false })
                continue;

            for (int i = 0; i < effect.Particles.Length; i++)
            {
                var particle = EffectPainter.InWorld(effect, i);
                if (view.MaySee(particle.Position, particle.Size + particle.Velocity.Length() * effect.Style.Stretch))
                    _items.Add(new Item(view.DepthOf(particle.Position), effect, i));
            }
        }
    }

    private void GatherTrails(Stage stage, in View view)
    {
        foreach (var trail in stage.Trails)
        {
            if (trail.Points is [var head, .., var tail] && view.MaySee(head, Vector3.Distance(head, tail) + trail.Width))
                _items.Add(new Item(view.DepthOf(head), trail));
        }
    }

    /// <param name="Index">Which of an effect's particles.</param>
    private readonly record struct Item(float Depth, Component Owner, int Index = 0) : IComparable<Item>
    {
        // Ties are settled the same way in every picture, or they would flicker.
        public int CompareTo(Item other) =>
            (other.Depth, Owner.InstanceId, Index).CompareTo((Depth, other.Owner.InstanceId, other.Index));
    }
}
