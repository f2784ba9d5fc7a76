using Content.Models;

namespace Content.Templates;

/// <summary>Text and pictures that stand in the world and face the oncoming character.</summary>
internal static class Signs
{
    /// <summary>Heavy white type with a dark outline. A text wider than <paramref name="width"/> shrinks to fit.</summary>
    public static TextLabel AddText(this SceneObject parent, Vector3 position, float size, float width, string text = "") =>
        parent.AddSign(position, new Vector2(width, size)).Add(new TextLabel
        {
            Text = text,
            FontSize = size,
            OutlineWidth = 0.085f,
            OutlineColor = Paint.Navy,
            ShadowDrop = 0.05f,
        });

    public static Image AddPicture(this SceneObject parent, Vector3 position, Vector2 size, Sprite sprite) =>
        parent.AddSign(position, size).Add(new Image { Sprite = sprite });

    /// <summary>What is added below a sign is drawn on it, in order.</summary>
    private static SceneObject AddSign(this SceneObject parent, Vector3 position, Vector2 size)
    {
        var sign = parent.AddChild("Sign").At(position.X, position.Y, position.Z).With(new UiRect { Size = size });
        return parent.FindAbove<Canvas>() is null ? sign.With(new Canvas { IsInWorld = true }) : sign;
    }
}
