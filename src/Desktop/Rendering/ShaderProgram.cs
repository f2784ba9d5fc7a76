/*
 * Compiles and links a vertex and a fragment shader from embedded files, and throws with the
 * driver's log if either step fails. The constructor also ties the program's Scene block to the
 * shared binding point, so callers only set their own uniforms and call Use before drawing.
 */
using System.Text;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>A pair of shaders, each put together from scene.glsl and further files of the Shaders folder.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _program;

    public ShaderProgram(GL gl, string[] vertexFiles, string[] fragmentFiles)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFiles);
        Attach(ShaderType.FragmentShader, fragmentFiles);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new UnfitMachineException(
                $"the graphics driver refuses {fragmentFiles[^1]} ({gl.GetProgramInfoLog(_program)}).");

        gl.UniformBlockBinding(_program, gl.GetUniformBlockIndex(_program, "Scene"), SceneUniforms.Binding);
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    /// <summary>
    /// A sampler takes the unit's number, not the enum's value: Texture2 becomes 2.
    /// </summary>
    public void Set(string sampler, TextureUnit unit) => _gl.Uniform1(Locate(sampler), unit - TextureUnit.Texture0);

    public void Dispose() => _gl.DeleteProgram(_program);

    private int Locate(string uniform)
    {
        // Uniform1 writes to the program in use, so this one is made current first, and it stays
        // so after a Set.
        Use();
        return _gl.GetUniformLocation(_program, uniform);
    }

    private void Attach(ShaderType type, string[] files)
    {
        uint shader = _gl.CreateShader(type);
        // The shared source comes first, so that the other files can use what it declares. They
        // are joined with nothing in between, so each must end in a line break.
        var sources = files.Prepend("scene.glsl").Select(file => Encoding.UTF8.GetString(EmbeddedFiles.Read(file)));
        _gl.ShaderSource(shader, string.Concat(sources));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new UnfitMachineException($"the graphics driver refuses {files[^1]} ({_gl.GetShaderInfoLog(shader)}).");

        _gl.AttachShader(_program, shader);
        // The driver keeps an attached shader until its program is deleted, so only the handle is
        // given up here.
        _gl.DeleteShader(shader);
    }
}
