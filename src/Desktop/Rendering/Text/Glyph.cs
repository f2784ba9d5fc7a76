namespace Desktop.Rendering.Text;

/// <summary>One character of the typeface. Lengths are in ems.</summary>
/// <param name="Field">Its distance field, in the alpha channel; none for a blank.</param>
/// <param name="Area">What the field covers, from the pen's place on the baseline.</param>
internal sealed record Glyph(int Index, Texture? Field, Rect Area, float Advance);
