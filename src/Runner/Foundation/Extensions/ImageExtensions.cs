/*
 * Replaces an image's colour with a copy that differs only in alpha.
 */
namespace Core.Foundation.Extensions;

public static class ImageExtensions
{
    public static void SetAlpha(this Image image, float alpha) => image.Color = image.Color with { A = alpha };
}
