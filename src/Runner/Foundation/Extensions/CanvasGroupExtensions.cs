namespace Core.Foundation.Extensions;

public static class CanvasGroupExtensions
{
    /// <summary>Shows or hides the group, to the eye and to the pointer, while its objects go on running.</summary>
    public static void SetActive(this CanvasGroup canvasGroup, bool value)
    {
        canvasGroup.Alpha = value ? 1 : 0;
        canvasGroup.Interactable = canvasGroup.BlocksPointer = value;
    }
}
