using Desktop.Rendering.Meshes;
using Desktop.Rendering.Quads;
using Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// Draws a world's stage: shadows, solid meshes, sky, see-through things from back to front, then the interface.
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Lights the scenes whose sky is a flat colour.</summary>
    private static readonly SkyMaterial PlainLight = new();

    private readonly GL _gl;
    private readonly Gpu _gpu;
    private readonly uint _uniforms;
    private readonly FrameTarget _target;
    private readonly MeshPass _meshes;
    private readonly SkyPass _sky;
    private readonly QuadBatch _quads;
    private readonly CanvasPainter _canvases;
    private readonly SeeThroughPass _seeThrough;
    private Scene? _scene;

    /// <exception cref="UnfitMachineException">The driver refuses a shader.</exception>
    public Renderer(GL gl)
    {
        _gl = gl;
        _gpu = new Gpu(gl);
        _uniforms = gl.GenBuffer();
        _target = new FrameTarget(gl);
        _meshes = new MeshPass(_gpu);
        _sky = new SkyPass(_gpu);
        _quads = new QuadBatch(_gpu);

        var effects = new EffectPainter(_quads);
        _canvases = new CanvasPainter(_quads, effects);
        _seeThrough = new SeeThroughPass(_meshes, _quads, _canvases, effects);

        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>How many the last picture took, shadows and interface included.</summary>
    public int DrawCalls => _gpu.DrawCalls;

    /// <summary>Draws a picture of so many pixels, out of sight. Call it between ticks.</summary>
    public void Draw(World world, int width, int height)
    {
        _gpu.DrawCalls = 0;
        _target.Resize(width, height);
        FollowScene(world.Scenes.Current);

        var atmosphere = world.Scenes.Current.Atmosphere;
        if (world.Stage.Camera is { } camera)
            DrawWorld(world.Stage, new View(camera, atmosphere), atmosphere);
        else
            _target.BeginWorld(atmosphere.Sky is SkyMaterial sky ? sky.Horizon : atmosphere.Sky.Color);

        DrawInterface(world.Stage);
    }

    /// <summary>Stretches the last picture over its place in the window, with black all around.</summary>
    public void CopyToWindow(Letterbox place) => _target.CopyToWindow(place);

    public Picture ReadPicture() => _target.Read();

    /// <summary>The driver draws in the background; whoever times a picture has to wait for it.</summary>
    public void WaitUntilDrawn() => _gl.Finish();

    public void Dispose()
    {
        _canvases.Dispose();
        _quads.Dispose();
        _sky.Dispose();
        _meshes.Dispose();
        _target.Dispose();
        _gl.DeleteBuffer(_uniforms);
    }

    /// <summary>Meshes and textures are sent to the GPU when first drawn, and stay there as long as the scene does.</summary>
    private void FollowScene(Scene scene)
    {
        if (scene == _scene)
            return;

        _scene = scene;
        _meshes.ForgetMeshes();
        _quads.ForgetTextures();
    }

    private void DrawWorld(Stage stage, in View view, Atmosphere atmosphere)
    {
        var light = atmosphere.Sky as SkyMaterial ?? PlainLight;
        var sunView = new SunView(view, light.SunDirection);
        SetUniforms(SceneUniforms.ForWorld(view, sunView, atmosphere, light));
        _meshes.Gather(stage, view, sunView);

        _gl.Enable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
        _meshes.DrawShadows();
        _target.BeginWorld(Color.Black);
        _meshes.DrawSolid();

        _gl.DepthMask(false);
        _gl.Disable(EnableCap.CullFace);
        _sky.Draw();
        _gl.Enable(EnableCap.Blend);
        _seeThrough.Draw(stage, view);
        _gl.DepthMask(true);
    }

    private void DrawInterface(Stage stage)
    {
        _target.BeginInterface();
        SetUniforms(SceneUniforms.ForScreen(stage.ScreenSize));
        _gl.Disable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.Blend);
        foreach (var canvas in stage.ScreenCanvases)
            _canvases.Paint(canvas);
        _quads.Flush();
    }

    private void SetUniforms(in SceneUniforms uniforms)
    {
        _gpu.Fill(BufferTargetARB.UniformBuffer, _uniforms, new ReadOnlySpan<SceneUniforms>(in uniforms));
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, SceneUniforms.Binding, _uniforms);
    }
}
