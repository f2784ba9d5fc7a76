/*
 * Gathers vertices and indices in lists and sends them to the GPU in one draw call when flushed. A
 * shape starts with Begin, which finds its texture's place in the atlas and adds its indices; its
 * AddVertex calls must follow before the next Begin, as they all read that place. Masks, shines
 * and blending are written into the vertices, so shapes that differ in them still share a call.
 * Begin flushes by itself when the atlas has no place for a texture.
 */
using System.Runtime.InteropServices;
using Desktop.Rendering.Text;
using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop.Rendering.Quads;

/// <summary>Collects flat, textured things of every kind and draws them in the order given, in one call.</summary>
internal sealed class QuadBatch : IDisposable
{
    private const int FirstCapacity = 8192;

    /// <summary>Two triangles over four vertices that go round a quad.</summary>
    private static readonly int[] QuadIndices = [0, 1, 2, 2, 3, 0];

    private readonly Gpu _gpu;
    private readonly ShaderProgram _program;
    private readonly Atlas _atlas;
    private readonly uint _layout;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly List<QuadVertex> _vertices = new(FirstCapacity);
    private readonly List<int> _indices = new(2 * FirstCapacity);

    /// <summary>Where the texture of the shape being added lies in the atlas.</summary>
    private Rect _place;

    public QuadBatch(Gpu gpu)
    {
        var gl = gpu.Gl;
        _gpu = gpu;
        _atlas = new Atlas(gpu);
        _program = new ShaderProgram(gl, ["quad.vert"], ["quad.frag"]);
        _program.Set("fieldPerTexel", Typeface.FieldPerTexel);
        (_layout, _vertexBuffer, _indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());

        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        // The offset runs on from call to call, so these must keep the order and sizes of
        // QuadVertex's fields. Input 3 takes MaskPoint and ShinePoint together as three floats.
        int offset = 0;
        gpu.Floats<QuadVertex>(0, 3, ref offset);
        gpu.Floats<QuadVertex>(1, 2, ref offset);
        gpu.Color<QuadVertex>(2, ref offset);
        gpu.Floats<QuadVertex>(3, 3, ref offset);
        gpu.Floats<QuadVertex>(4, 3, ref offset);
    }

    /// <summary>
    /// Call it only while the batch is empty, as collected vertices hold atlas coordinates.
    /// Renderer does so before it paints anything.
    /// </summary>
    public void ForgetTextures() => _atlas.Clear();

    /// <summary>Starts a shape. Its indices count from the next vertex that is added.</summary>
    public void Begin(Texture texture, ReadOnlySpan<int> indices)
    {
        // Without a place, the collected shapes are drawn before GrowFor is called, because their
        // coordinates refer to the atlas as it is now.
        var place = _atlas.PlaceOf(texture);
        if (place is null)
            Flush();

        _place = place ?? _atlas.GrowFor(texture);
        // The vertex count is read after a possible flush, which resets it to 0. With 8 vertices
        // collected, a quad's indices become 8, 9, 10, 10, 11, 8.
        foreach (int index in indices)
            _indices.Add(_vertices.Count + index);
    }

    public void AddVertex(in Brush brush, Vector3 point, Vector2 uv, Color color)
    {
        var position = Vector3.Transform(point, brush.ToWorld);
        float alpha = Scalar.Saturate(color.A * brush.Alpha);
        // White at alpha 0.5 is stored as 0.5 in all four channels, or with alpha 0 if additive,
        // which under Renderer's blending keeps all that lies behind. The mask is tested in world
        // space, but the shine in the graphic's own.
        _vertices.Add(new QuadVertex(
            position,
            _place.Min + uv * _place.Size,
            new Color(color.R * alpha, color.G * alpha, color.B * alpha, brush.IsAdditive ? 0 : alpha).Pack(),
            Vector3.Transform(position, brush.Clip.FromWorld).AsVector2(),
            brush.Shine.At(point.AsVector2()),
            new Vector3(brush.FieldEdge, brush.Clip.IsRound ? 1 : 0, brush.Clip.IsHole ? 1 : 0)));
    }

    /// <summary>
    /// A whole shape: the quad that reaches from its centre by <paramref name="right"/> and <paramref name="up"/>.
    /// </summary>
    public void AddQuad(in Brush brush, Texture texture, Rect uv, Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        Begin(texture, QuadIndices);
        // The corners go round the quad, as QuadIndices expects: lower left, upper left, upper
        // right, lower right.
        AddVertex(brush, centre - right - up, uv.Min, color);
        AddVertex(brush, centre - right + up, new Vector2(uv.Min.X, uv.Max.Y), color);
        AddVertex(brush, centre + right + up, uv.Max, color);
        AddVertex(brush, centre + right - up, new Vector2(uv.Max.X, uv.Min.Y), color);
    }

    /// <summary>Draws what has been collected.</summary>
    public void Flush()
    {
        if (_indices.Count > 0)
        {
            _program.Use();
            _atlas.Bind();
            // The index buffer's binding belongs to the vertex array, so that is bound before the
            // buffers are filled.
            _gpu.Gl.BindVertexArray(_layout);
            _gpu.Fill<QuadVertex>(BufferTargetARB.ArrayBuffer, _vertexBuffer, CollectionsMarshal.AsSpan(_vertices));
            _gpu.Fill<int>(BufferTargetARB.ElementArrayBuffer, _indexBuffer, CollectionsMarshal.AsSpan(_indices));
            _gpu.DrawIndexed(0, _indices.Count);
        }

        // Outside the condition because vertices may have come without indices; left behind, they
        // would pile up.
        _vertices.Clear();
        _indices.Clear();
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _program.Dispose();
        _gpu.Gl.DeleteVertexArray(_layout);
        _gpu.Gl.DeleteBuffers([_vertexBuffer, _indexBuffer]);
    }
}
