/*
 * Builds the small screens that the presentation tests share and offers helpers for reading and
 * comparing results. With wraps AddScreen in a test world and lets the caller fill the screen. Box
 * is the common base: Text, Picture and Pressable each hang a new box under the parent and add
 * their own component to it, and Switch builds on Picture.
 */
using Core.Miscellaneous;
using Core.Presentation.StateActions;

namespace Tests.Runner.Presentation;

/// <summary>Puts small pieces of interface together for the presentation tests.</summary>
internal static class InterfaceScene
{
    /// <summary>
    /// A box at its default offset is centred here, so a press on this point hits it.
    /// </summary>
    public static Vector2 Middle => Screen.DefaultSize / 2;

    /// <summary>A started world with one screen canvas that hears the pointer.</summary>
    public static TestWorld With(Action<SceneObject> fill, params Installer[] projectInstallers) =>
        TestWorld.With(scene => fill(AddScreen(scene)), projectInstallers);

    public static SceneObject AddScreen(Scene scene)
    {
        var screen = scene.Add("Screen");
        // With the pivot at zero the rectangle runs from the origin to the full screen size.
        // Vector2.Zero is therefore its corner, which tests use as a point away from a centred
        // button.
        screen.Add(new UiRect { Pivot = Vector2.Zero, Size = Screen.DefaultSize });
        screen.Add<Canvas>();
        screen.Add<EventSystem>();
        return screen;
    }

    /// <summary>An element so far from the middle of its parent.</summary>
    public static SceneObject Box(this SceneObject parent, float x = 0, float y = 0, float width = 200, float height = 100)
    {
        var box = parent.AddChild("Box");
        box.Add(new UiRect { Size = new Vector2(width, height) }).AnchoredPosition = new Vector2(x, y);
        return box;
    }

    public static TextLabel Text(this SceneObject parent) => parent.Box().Add<TextLabel>();

    public static Image Picture(this SceneObject parent) => parent.Box().Add<Image>();

    /// <summary>
    /// The image gives the box a surface that takes the pointer, and the target sits on the same
    /// object. The target is returned so that callers can create and place it in one expression.
    /// </summary>
    public static T Pressable<T>(this SceneObject parent, T target, float x = 0, float y = 0) where T : PointerTarget
    {
        var box = parent.Box(x, y);
        box.Add(new Image { TakesPointer = true });
        return box.Add(target);
    }

    public static Sprite AnySprite() => new(Texture.White);

    /// <summary>
    /// Keeps the rows in the order given and does not check for repeated keys.
    /// </summary>
    public static List<KeyValue<TKey, TValue>> Rows<TKey, TValue>(params (TKey Key, TValue Value)[] rows) =>
        [.. rows.Select(row => new KeyValue<TKey, TValue> { key = row.Key, value = row.Value })];

    /// <summary>A new image with one sprite for on and one for off.</summary>
    public static StateActionSprite<bool> Switch(this SceneObject parent, Sprite on, Sprite off) =>
        new() { image = parent.Picture(), states = Rows<bool, Sprite?>((true, on), (false, off)) };

    /// <summary>
    /// Reads X alone, which is enough while elements scale evenly; a change on Y only would go
    /// unnoticed.
    /// </summary>
    public static float Scale(this Component element) => element.Transform.LocalScale.X;

    /// <summary>
    /// The tolerance applies to the whole distance and not to each axis: an error of 0.006 on all
    /// three adds up to about 0.0104 and fails.
    /// </summary>
    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");
}
