namespace Engine.Graphics;

/// <summary>A scene's sky and fog.</summary>
public sealed class Atmosphere
{
    /// <summary>A <see cref="SkyMaterial"/> for a gradient and its light; any other gives a flat sky of its colour.</summary>
    public Material Sky { get; set; } = new SkyMaterial();

    public bool HasFog { get; set; }

    public Color FogColor { get; set; } = Color.White;

    /// <summary>At a distance d from the camera, the share exp(-(d x density)^2) of a surface's own colour is left.</summary>
    public float FogDensity { get; set; } = 0.01f;
}
