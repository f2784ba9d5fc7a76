/*
 * Changes a colour's alpha or drains its hue. The setters write to the caller's variable by
 * reference.
 */
namespace Core.Foundation.Extensions;

public static class ColorExtensions
{
    // How bright each channel looks to the eye (ITU-R BT.601).
    private const float RedWeight = 0.299f;
    private const float GreenWeight = 0.587f;
    private const float BlueWeight = 0.114f;

    public static void SetAlpha(this ref Color color, float alpha) => color.A = alpha;

    public static void SetGrayScale(this ref Color color) => color = color.GetGrayScale();

    public static Color GetGrayScale(this Color color)
    {
        // The weights add up to 1, so white stays white; pure green gives 0.587.
        float grey = RedWeight * color.R + GreenWeight * color.G + BlueWeight * color.B;
        return new Color(grey, grey, grey, color.A);
    }
}
