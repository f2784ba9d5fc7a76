namespace Desktop.Rendering;

/// <summary>Fills in the sky wherever nothing solid was drawn.</summary>
internal sealed class SkyPass(Gpu gpu) : IDisposable
{
    private readonly ShaderProgram _program = new(gpu.Gl, ["sky.vert"], ["sky.frag"]);

    // OpenGL draws nothing without one, even if the shader reads no vertices.
    private readonly uint _emptyLayout = gpu.Gl.GenVertexArray();

    public void Draw()
    {
        _program.Use();
        gpu.Gl.BindVertexArray(_emptyLayout);
        gpu.DrawTriangle();
    }

    public void Dispose()
    {
        _program.Dispose();
        gpu.Gl.DeleteVertexArray(_emptyLayout);
    }
}
