/*
 * Holds the values that the renderer uploads before it draws the world, and again before the
 * interface. ForWorld fills every field from the view, sun and atmosphere, while ForScreen sets
 * only the projection and leaves the rest at zero. ShaderProgram ties each program's block to the
 * same binding point, so one upload serves them all.
 */
using System.Runtime.InteropServices;
using Desktop.Rendering.Meshes;

namespace Desktop.Rendering;

/// <summary>What all shaders know of the picture. Mirrors the block in scene.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SceneUniforms
{
    public const uint Binding = 0;

    /// <summary>
    /// The fields are copied to the GPU as they lie in memory, so their order and sizes must change
    /// together with the block in scene.glsl.
    /// </summary>
    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadowClip;
    public Vector4 Eye;
    public Vector4 ViewRight;
    public Vector4 ViewUp;
    public Vector4 ViewForward;
    public Vector4 ToSun;
    public Color Sunlight;
    public Color LightFromAbove;
    public Color LightFromBelow;
    public Color Zenith;
    public Color Horizon;
    public Color Nadir;
    public Color FogColor;
    /// <summary>
    /// Together with the two floats after it, this fills one last row of 16 bytes, so no padding is
    /// needed.
    /// </summary>
    public Vector2 ShadowTexel;
    public float ShadowTexelWidth;
    public float FogFalloff;

    /// <summary>No light and no fog; positions are logical screen pixels, and their z is ignored.</summary>
    public static SceneUniforms ForScreen(Vector2 screenSize) => new()
    {
        ToClip = Matrix4x4.CreateScale(2 / screenSize.X, 2 / screenSize.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0),
    };

    /// <summary>
    /// The light is passed separately because a flat sky has none of its own; Renderer then passes
    /// a plain one.
    /// </summary>
    public static SceneUniforms ForWorld(in View view, in SunView sunView, Atmosphere atmosphere, SkyMaterial light)
    {
        var (zenith, horizon, nadir) = atmosphere.Sky is SkyMaterial sky
            ? (sky.Zenith, sky.Horizon, sky.Nadir)
            : (atmosphere.Sky.Color, atmosphere.Sky.Color, atmosphere.Sky.Color);

        // Points get a w of 1 and directions 0. Dividing the fog's squared density by ln 2 turns a
        // power of e into one of 2: for a density of 0.1 the falloff is about 0.0144. Without fog
        // it is 0.
        return new SceneUniforms
        {
            ToClip = view.ToClip,
            ToShadowClip = sunView.ToClip,
            Eye = new Vector4(view.Eye, 1),
            ViewRight = new Vector4(view.Right * view.HalfSpan.X, 0),
            ViewUp = new Vector4(view.Up * view.HalfSpan.Y, 0),
            ViewForward = new Vector4(view.Forward, 0),
            ToSun = new Vector4(-Vector3.Normalize(light.SunDirection), 0),
            Sunlight = light.Sunlight,
            LightFromAbove = light.LightFromAbove,
            LightFromBelow = light.LightFromBelow,
            Zenith = zenith,
            Horizon = horizon,
            Nadir = nadir,
            FogColor = atmosphere.HasFog ? atmosphere.FogColor : horizon,
            FogFalloff = atmosphere.HasFog ? atmosphere.FogDensity * atmosphere.FogDensity / MathF.Log(2) : 0,
            ShadowTexel = new Vector2(1f / SunView.TexelsAcross, 1f / SunView.TexelsAlong),
            ShadowTexelWidth = SunView.TexelWidth,
        };
    }
}
