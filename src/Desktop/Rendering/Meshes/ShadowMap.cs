using Silk.NET.OpenGL;

namespace Desktop.Rendering.Meshes;

/// <summary>How far the sunlight gets. It stays bound to a texture unit of its own.</summary>
internal sealed class ShadowMap : IDisposable
{
    public const TextureUnit Unit = TextureUnit.Texture1;

    /// <summary>
    /// Pushes casters back, the more the steeper they slope away from the sun, so that they stay lit themselves.
    /// </summary>
    private const float SlopeBias = 2.5f;
    private const float ConstantBias = 2;

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly uint _framebuffer;

    public unsafe ShadowMap(Gpu gpu)
    {
        _gl = gpu.Gl;
        _gl.ActiveTexture(Unit);
        _texture = gpu.NewTexture();
        gpu.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, SunView.TexelsAcross, SunView.TexelsAlong, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        _gl.ActiveTexture(TextureUnit.Texture0);

        _framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _texture, 0);
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
        _gl.PolygonOffset(SlopeBias, ConstantBias);
    }

    public void Begin()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, SunView.TexelsAcross, SunView.TexelsAlong);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.PolygonOffsetFill);
    }

    public void End() => _gl.Disable(EnableCap.PolygonOffsetFill);

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_texture);
    }
}
