using System.Text;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>The pair of shaders of one name in the Shaders folder, with scene.glsl before each.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _program;

    /// <param name="vertexInputs">A file that goes before the vertex shader too.</param>
    public ShaderProgram(GL gl, string name, params string[] vertexInputs)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, [.. vertexInputs, $"{name}.vert"]);
        Attach(ShaderType.FragmentShader, [$"{name}.frag"]);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new UnfitMachineException($"the graphics driver refuses the {name} shaders ({gl.GetProgramInfoLog(_program)}).");

        gl.UniformBlockBinding(_program, gl.GetUniformBlockIndex(_program, "Scene"), SceneUniforms.Binding);
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string sampler, TextureUnit unit) => _gl.Uniform1(Locate(sampler), unit - TextureUnit.Texture0);

    public void Dispose() => _gl.DeleteProgram(_program);

    private int Locate(string uniform)
    {
        Use();
        return _gl.GetUniformLocation(_program, uniform);
    }

    private void Attach(ShaderType type, string[] files)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, string.Concat(files.Prepend("scene.glsl").Select(EmbeddedFiles.Read).Select(Encoding.UTF8.GetString)));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new UnfitMachineException($"the graphics driver refuses {files[^1]} ({_gl.GetShaderInfoLog(shader)}).");

        _gl.AttachShader(_program, shader);
        _gl.DeleteShader(shader);
    }
}
