/*
 * Owns two off-screen framebuffers of equal size: one for the world, with depth and perhaps
 * several samples, and one plain picture. A frame goes through Resize, BeginWorld, BeginInterface
 * and then CopyToWindow or Read, with the drawing done after each Begin call. The order matters,
 * since each step relies on the framebuffer bindings, viewport and pixels left by the one before.
 */
using Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// What a picture is drawn into: the world with multisampling where the driver has it, then the interface, whose
/// edges are smooth by themselves, without.
/// </summary>
internal sealed class FrameTarget(GL gl) : IDisposable
{
    private const int WantedSamples = 4;

    private readonly uint _world = gl.GenFramebuffer();
    private readonly uint _worldColor = gl.GenRenderbuffer();
    private readonly uint _worldDepth = gl.GenRenderbuffer();
    private readonly uint _picture = gl.GenFramebuffer();
    private readonly uint _pictureColor = gl.GenRenderbuffer();
    private int _width;
    private int _height;

    public void Resize(int width, int height)
    {
        // Both sizes start at 0, so the first real size allocates the storage; later calls cost
        // nothing until the size changes.
        if (width == _width && height == _height)
            return;

        (_width, _height) = (width, height);
        Attach(_picture, FramebufferAttachment.ColorAttachment0, _pictureColor, InternalFormat.Rgba8, samples: 0);
        // Asks for no more than the driver's limit, so a limit of 2 gives 2 samples. If that
        // combination is still incomplete, the world falls back to a single sample.
        if (!TryAttachWorld(Math.Min(WantedSamples, gl.GetInteger((GetPName)GLEnum.MaxSamples))))
            TryAttachWorld(samples: 0);
    }

    public void BeginWorld(Color background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _world);
        gl.Viewport(0, 0, (uint)_width, (uint)_height);
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void BeginInterface()
    {
        // The copy merges the samples into the picture and replaces all its old colour, so it
        // needs no clear. The picture stays bound for drawing, and the interface lands on top of
        // the world.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _picture);
        CopyFrom(_world, new Letterbox(0, 0, _width, _height));
    }

    public void CopyToWindow(Letterbox place)
    {
        // Framebuffer 0 is the window. Clearing it to black first paints the bars around the place
        // that the picture doesn't cover.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        CopyFrom(_picture, place);
    }

    public Picture Read()
    {
        // OpenGL delivers the rows from the bottom up. The single-sampled picture is read because
        // ReadPixels fails on a multisampled framebuffer.
        var pixels = new PackedColor[_width * _height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _picture);
        gl.ReadPixels(0, 0, (uint)_width, (uint)_height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new Picture(_width, _height, pixels);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([_world, _picture]);
        gl.DeleteRenderbuffers([_worldColor, _worldDepth, _pictureColor]);
    }

    private bool TryAttachWorld(int samples)
    {
        Attach(_world, FramebufferAttachment.ColorAttachment0, _worldColor, InternalFormat.Rgba8, samples);
        Attach(_world, FramebufferAttachment.DepthAttachment, _worldDepth, InternalFormat.DepthComponent24, samples);
        // Checks the framebuffer that is bound now, which is the world only because Attach has
        // just left it so.
        return gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete;
    }

    private void Attach(uint framebuffer, FramebufferAttachment attachment, uint buffer, InternalFormat format, int samples)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)_width, (uint)_height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    private void CopyFrom(uint source, Letterbox to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        // Nearest keeps pixels exact when the height is unchanged, as in the copy from world to
        // picture; Linear smooths a scaled one, such as 720 rows shown on 1080.
        var filter = to.Height == _height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(
            0, 0, _width, _height, to.X, to.Y, to.X + to.Width, to.Y + to.Height, ClearBufferMask.ColorBufferBit, filter);
    }
}
