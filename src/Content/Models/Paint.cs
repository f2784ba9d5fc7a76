/*
 * Holds the named colours that model classes bring in with a static using and pass to Painted,
 * often after Darker or Lighter. The fields depend on no model class, so other static initialisers
 * can read them without a cycle.
 */
namespace Content.Models;

/// <summary>The toy box's colours. Green and blue help, red hurts, gold is money, violet is evolution.</summary>
internal static class Paint
{
    /// <summary>
    /// The road's surface and deck are shades of this, which leaves their hue to the theme's tint.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Silver = Color.Hex(0xD5DEEE);
    public static readonly Color Steel = Color.Hex(0x8391B4);
    public static readonly Color Slate = Color.Hex(0x424C7A);
    public static readonly Color Navy = Color.Hex(0x1B2150);

    public static readonly Color Green = Color.Hex(0x2FD35C);
    public static readonly Color Blue = Color.Hex(0x2490FF);
    public static readonly Color Cyan = Color.Hex(0x55F0FF);
    public static readonly Color Red = Color.Hex(0xFF3648);
    public static readonly Color Gold = Color.Hex(0xFFC928);
    public static readonly Color Violet = Color.Hex(0x9A4DFF);

    public static readonly Color Orange = Color.Hex(0xFF8420);
    public static readonly Color Pink = Color.Hex(0xFF7AD9);
    public static readonly Color Wood = Color.Hex(0xB8703A);
}
