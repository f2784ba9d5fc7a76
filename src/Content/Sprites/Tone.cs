/*
 * Holds three colours as one value, which compares by those colours and can therefore serve as a
 * dictionary key, as it does in Plates. The named tones are built anew at each reading, yet two
 * readings of the same one are equal and find the same painted sprite.
 */
namespace Content.Sprites;

/// <summary>The colours of one painted material: a gradient from top to bottom, and the shade of its underside.</summary>
public readonly record struct Tone(Color Top, Color Bottom, Color Shade)
{
    /// <summary>
    /// The order is top, bottom, shade; as all three are plain integers, the compiler does not
    /// notice a swap.
    /// </summary>
    public Tone(int top, int bottom, int shade) : this(Color.Hex(top), Color.Hex(bottom), Color.Hex(shade))
    {
    }

    /// <summary>The dark navy of every outline.</summary>
    public static Color Ink => Color.Hex(0x1B2150);

    public static Tone White => new(0xFFFFFF, 0xEFF4FF, 0xB9C6EC);

    public static Tone Cream => new(0xFFFFFF, 0xFFF1D2, 0xE3C596);

    public static Tone Steel => new(0xDCE5F7, 0x9DACD0, 0x6F7DA8);

    public static Tone Iron => new(0x7580B0, 0x454D7E, 0x30365F);

    public static Tone Grey => new(0xC3CADD, 0x969FBC, 0x6C7597);

    public static Tone Night => new(0x3A448F, 0x2B3373, 0x222960);

    public static Tone Gold => new(0xFFEB66, 0xFFB81F, 0xE07F0E);

    public static Tone Orange => new(0xFFB443, 0xFF7A1F, 0xD14F12);

    public static Tone Red => new(0xFF7A70, 0xF2384A, 0xB81F3F);

    public static Tone Green => new(0x9BF24F, 0x36C93A, 0x1B9136);

    public static Tone Cyan => new(0xC5FBFF, 0x4FDDFF, 0x21A6E8);

    public static Tone Blue => new(0x5FCBFF, 0x2A86F5, 0x1C58C7);

    public static Tone Violet => new(0xD08BFF, 0x914DF5, 0x6430C4);

    public static Tone Wood => new(0xD9955A, 0xAD6334, 0x7D4023);
}
