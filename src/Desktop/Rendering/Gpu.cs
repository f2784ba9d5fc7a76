using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>The OpenGL context as the passes share it. Everything is drawn through here, so that it is counted.</summary>
internal sealed unsafe class Gpu(GL gl)
{
    public GL Gl => gl;

    public int DrawCalls { get; set; }

    /// <summary>Makes and binds a texture that blends between its texels and does not repeat.</summary>
    public uint NewTexture()
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public void SetTexture(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Binds the buffer and replaces all that it holds.</summary>
    public void Fill<T>(
        BufferTargetARB target, uint buffer, ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StreamDraw)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        fixed (T* first = items)
            gl.BufferData(target, (nuint)(items.Length * sizeof(T)), first, usage);
    }

    /// <summary>Points a shader input at floats in each item of the bound buffer, and moves the offset past them.</summary>
    public void Floats<T>(uint location, int count, ref int offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
        offset += count * sizeof(float);
    }

    /// <summary>Like <see cref="Floats"/>, for a <see cref="PackedColor"/>.</summary>
    public void Color<T>(uint location, ref int offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(T), (void*)offset);
        offset += sizeof(PackedColor);
    }

    public void DrawIndexed(int firstIndex, int indexCount, int instances = 1)
    {
        DrawCalls++;
        var offset = (void*)(firstIndex * sizeof(int));
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset, (uint)instances);
    }

    /// <summary>One triangle whose corners the shader makes up.</summary>
    public void DrawTriangle()
    {
        DrawCalls++;
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
