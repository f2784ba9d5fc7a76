/*
 * Builds quads from particles and trails and adds them to the shared batch, which the caller
 * flushes. Particles are first brought into the world's terms, then each becomes one quad spanned
 * by the viewer's right and up, or by the x and y axes on screen. A trail becomes a strip of
 * vertex pairs, each set across the line of sight.
 */
namespace Desktop.Rendering.Quads;

/// <summary>Turns particles and trails into quads that face the viewer.</summary>
internal sealed class EffectPainter(QuadBatch quads)
{
    /// <summary>Across a trail: solid in the middle, fading out at both sides.</summary>
    private static readonly Texture Ribbon = MakeRibbon(width: 32);

    /// <summary>Joins a trail's pair of vertices to the next pair.</summary>
    private static readonly int[] RibbonIndices = [0, 1, 2, 2, 1, 3];

    /// <summary>One of the effect's particles with its position, velocity and size in the world's terms.</summary>
    public static Particle InWorld(ParticleEffect effect, int index)
    {
        var particle = effect.Particles[index];
        if (!effect.Style.FollowsEmitter)
            return particle;

        ref readonly var toWorld = ref effect.Transform.ToWorld;
        particle.Position = Vector3.Transform(particle.Position, toWorld);
        particle.Velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
        // Only the x axis counts for the size: if it is 2 long, a particle of size 3 becomes 6.
        particle.Size *= toWorld.X.Length();
        return particle;
    }

    public void PaintInWorld(ParticleEffect effect, int index, in View view) =>
        Paint(InWorld(effect, index), effect.Style, new Brush(), view.Right, view.Up);

    public void PaintOnScreen(ParticleEffect effect, in Brush brush)
    {
        for (int i = 0; i < effect.Particles.Length; i++)
            Paint(InWorld(effect, i), effect.Style, brush, Vector3.UnitX, Vector3.UnitY);
    }

    /// <summary>
    /// Needs at least two points, because the fade divides by the last index. SeeThroughPass lets
    /// no shorter trail through.
    /// </summary>
    public void Paint(Trail trail, in View view)
    {
        var brush = new Brush();
        var points = trail.Points;
        int last = points.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            var course = points[Math.Max(i - 1, 0)] - points[Math.Min(i + 1, last)];
            // This is zero if the viewer looks straight along the trail or the neighbours
            // coincide. Normalizing it would then give NaN, hence the fallback to the view's
            // right.
            var across = Vector3.Cross(course, points[i] - view.Eye);
            // Thins and fades the trail towards its last point: five points give 1, 0.75, 0.5,
            // 0.25 and 0.
            float left = 1 - (float)i / last;
            var reach = (across == Vector3.Zero ? view.Right : Vector3.Normalize(across)) * (trail.Width * left / 2);
            var color = trail.Color with { A = trail.Color.A * left };

            // Indices 2 and 3 mean the pair that the next turn adds, so the last turn passes none.
            quads.Begin(Ribbon, i < last ? RibbonIndices : []);
            quads.AddVertex(brush, points[i] - reach, Vector2.Zero, color);
            quads.AddVertex(brush, points[i] + reach, Vector2.UnitX, color);
        }
    }

    private static Texture MakeRibbon(int width)
    {
        const float Hardness = 2;
        var pixels = new PackedColor[width];
        for (int x = 0; x < width; x++)
            pixels[x] = (Color.White with { A = (1 - MathF.Abs(2f * x / (width - 1) - 1)) * Hardness }).Pack();
        return new Texture(width, 1, pixels);
    }

    private void Paint(in Particle particle, ParticleStyle style, Brush brush, Vector3 viewRight, Vector3 viewUp)
    {
        var (sin, cos) = MathF.SinCos(particle.Angle * Scalar.RadiansPerDegree);
        var upright = new Vector2(-sin, cos);
        var size = new Vector2(particle.Size);
        // This equals the cosine of twice the angle: full width at 0 degrees, none at 45, mirrored
        // at 90.
        if (style.Flutters)
            size.X *= cos * cos - sin * sin;

        var motion = new Vector2(Vector3.Dot(particle.Velocity, viewRight), Vector3.Dot(particle.Velocity, viewUp));
        // Motion across the view overrides the angle; without any, the angle stands and nothing is
        // divided by zero. Size 1 at speed 4 with a stretch of 0.5 becomes 3 long.
        if (style.Stretch > 0 && motion.Length() is > 0 and var speed)
        {
            upright = motion / speed;
            size.Y += speed * style.Stretch;
        }

        // A quarter turn clockwise from upright, halved because AddQuad reaches out from the
        // centre.
        var right = (viewRight * upright.Y - viewUp * upright.X) * (size.X / 2);
        var up = (viewRight * upright.X + viewUp * upright.Y) * (size.Y / 2);
        brush.IsAdditive = style.Blending == Blending.Additive;
        quads.AddQuad(brush, style.Sprite.Texture, style.Sprite.Uv, particle.Position, right, up, particle.Color);
    }
}
