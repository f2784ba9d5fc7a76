/*
 * Builds the canvases and rectangles that the interface tests share; a caller passes its own
 * Canvas when it needs other settings than the defaults.
 */
namespace Tests.Engine.Ui;

internal static class UiParts
{
    public static SceneObject NewCanvas(Canvas? canvas = null)
    {
        var root = SceneObject.Create("Canvas");
        root.Add<UiRect>();
        root.Add(canvas ?? new Canvas());
        return root;
    }

    /// <summary>A rectangle in the middle of its parent.</summary>
    public static UiRect AddRect(this SceneObject parent, float width = 200, float height = 100) =>
        parent.AddChild("Rect").Add(new UiRect { Size = new Vector2(width, height) });
}
