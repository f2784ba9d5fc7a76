namespace Engine.Maths;

/// <summary>A colour in four bytes.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A = 255)
{
    public Color Unpack() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
