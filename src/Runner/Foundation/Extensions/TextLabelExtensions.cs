/*
 * Replaces a label's colour with a copy that differs only in alpha.
 */
namespace Core.Foundation.Extensions;

public static class TextLabelExtensions
{
    public static void SetAlpha(this TextLabel label, float alpha) => label.Color = label.Color with { A = alpha };
}
