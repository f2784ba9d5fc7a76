/*
 * Blends and multiplies colours channel by channel, directly on the sRGB values. Results may leave
 * 0..1, as nothing limits them until Pack turns them into bytes.
 */
namespace Engine.Maths;

/// <summary>A colour as the screen shows it (sRGB), each channel from 0 to 1, with straight alpha.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From the familiar 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Mix(Color from, Color to, float t) => new(
        Scalar.Mix(from.R, to.R, t), Scalar.Mix(from.G, to.G, t), Scalar.Mix(from.B, to.B, t), Scalar.Mix(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// White borrows this colour's alpha, so the blend leaves transparency unchanged.
    /// </summary>
    public readonly Color Lighter(float amount) => Mix(this, White with { A = A }, amount);

    public readonly Color Darker(float amount) => Mix(this, Black with { A = A }, amount);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly PackedColor Pack() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Saturating first keeps the cast in range; adding a half makes it round rather than cut off,
    /// so 0.5 gives 128 and 1 gives 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Scalar.Saturate(channel) * 255 + 0.5f);
}
