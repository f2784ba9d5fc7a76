namespace Core.Foundation.Extensions;

public static class ButtonExtensions
{
    /// <summary>Goes to the button's canvas group or, failing that, its image.</summary>
    public static void SetAlpha(this Button button, float value)
    {
        if (button.TryGet(out CanvasGroup? group))
            group.Alpha = value;
        else
            button.Find<Image>()?.SetAlpha(value);
    }
}
