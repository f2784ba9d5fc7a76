namespace Engine.Graphics;

/// <summary>A gradient all around the scene, and the light that comes from it.</summary>
public sealed class SkyMaterial : Material
{
    [Setting] public Color Zenith { get; set; } = Color.Hex(0x3D9BF5);

    [Setting] public Color Horizon { get; set; } = Color.Hex(0xCDEBFF);

    /// <summary>Straight down.</summary>
    [Setting] public Color Nadir { get; set; } = Color.Hex(0x6CC0F0);

    /// <summary>The way the sunlight travels.</summary>
    [Setting] public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -0.78f, 0.52f));

    /// <summary>What the sun adds to a surface that faces it. With the ambient light it should come to about white.</summary>
    [Setting] public Color Sunlight { get; set; } = new(0.42f, 0.36f, 0.22f);

    /// <summary>The ambient light on a surface that faces up.</summary>
    [Setting] public Color LightFromAbove { get; set; } = new(0.69f, 0.73f, 0.85f);

    /// <summary>The ambient light on a surface that faces down.</summary>
    [Setting] public Color LightFromBelow { get; set; } = new(0.6f, 0.58f, 0.72f);
}
