using Content.Sprites;
using Core.Presentation.Buttons;
using Core.Presentation.Widgets;

namespace Content.Interface;

/// <summary>
/// The words that layouts are written in. Positions count from the middle of the parent, unless said otherwise.
/// </summary>
internal static class Elements
{
    private const float OutlineShare = 0.11f;
    private const float ShadowShare = 0.07f;

    extension(Scene scene)
    {
        public SceneObject AddCanvas(string name)
        {
            var canvas = scene.Add(name);
            canvas.Add(new UiRect { Pivot = Vector2.Zero, Size = Screen.DefaultSize });
            canvas.Add<Canvas>();
            return canvas;
        }
    }

    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle.</summary>
        public SceneObject Group(string name, float x = 0, float y = 0, float width = 0, float height = 0)
        {
            var group = parent.AddChild(name);
            group.Add(new UiRect { Size = new Vector2(width, height) }).AnchoredPosition = new Vector2(x, y);
            return group;
        }

        /// <summary>An empty rectangle whose position counts from the lower left of the screen-sized parent.</summary>
        public SceneObject GroupAt(string name, float x, float y, float width = 0, float height = 0) =>
            parent.Group(name, x - Screen.DefaultSize.X / 2, y - Screen.DefaultSize.Y / 2, width, height);

        /// <summary>An empty rectangle that always covers its parent, and the margin beyond it.</summary>
        public SceneObject Layer(string name, float margin = 0)
        {
            var layer = parent.AddChild(name);
            layer.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(2 * margin) })
                .AnchoredPosition = Vector2.Zero;
            return layer;
        }

        /// <summary>Adds a component and answers the object, to go on building under it.</summary>
        public SceneObject With(Component component)
        {
            parent.Add(component);
            return parent;
        }

        /// <summary>
        /// A child in the same place that carries the motion, so that two motions never fight over one transform.
        /// </summary>
        public SceneObject Moving(Component motion) => parent.Layer(motion.GetType().Name).With(motion);

        public Image Picture(string name, Sprite? sprite, float x, float y, float width, float height, Color? tint = null) =>
            parent.Group(name, x, y, width, height).Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

        public Image Icon(Sprite sprite, float x, float y, float size, Color? tint = null) =>
            parent.Picture("Icon", sprite, x, y, size, size, tint);

        /// <summary>One of the <see cref="Plates"/> that are sliced across, its ends scaled to the height.</summary>
        public Image Plate(Sprite sprite, float x, float y, float width, float height)
        {
            var plate = parent.Picture("Plate", sprite, x, y, width, height);
            plate.BorderScale = height / sprite.Rect.Height;
            return plate;
        }

        /// <summary>Heavy white type with an ink outline, which shrinks rather than outgrow the width.</summary>
        public TextLabel Label(string name, string text, float x, float y, float width, float size, Color? colour = null) =>
            parent.Group(name, x, y, width, size).Add(new TextLabel
            {
                Text = text,
                FontSize = size,
                Color = colour ?? Color.White,
                OutlineColor = Tone.Ink,
                OutlineWidth = OutlineShare,
                ShadowDrop = ShadowShare,
            });

        /// <summary>Makes the whole rectangle a button that shrinks when pressed, however its looks move about.</summary>
        public Button AsButton()
        {
            parent.Add(new Image { Color = Color.Clear, TakesPointer = true });
            return parent.Add<ButtonClick>();
        }

        /// <summary>Slowly turning beams of light.</summary>
        public void Sunburst(float size, Color colour)
        {
            parent.Icon(Shapes.Rays, 0, 0, size, colour).SceneObject.Add(new IdleMotion { SpinDegreesPerSecond = -14 });
            parent.Icon(ParticleSprites.Glow, 0, 0, size * 0.7f, colour);
        }

        /// <summary>Sparkles that twinkle in turn.</summary>
        public void Twinkles(params (float X, float Y, float Size)[] sparkles)
        {
            const float OutOfStep = 0.382f;
            for (int i = 0; i < sparkles.Length; i++)
            {
                parent.Icon(ParticleSprites.Star, sparkles[i].X, sparkles[i].Y, sparkles[i].Size / 2).SceneObject
                    .Add(new IdleMotion { Swell = 1, RockDegrees = 20, Phase = i * OutOfStep });
            }
        }
    }

    extension(Image image)
    {
        /// <summary>Lets a band of light sweep over it now and then.</summary>
        public Image Shining()
        {
            image.Material = new Material();
            image.SceneObject.Add<SpriteShineEffect>();
            return image;
        }
    }
}
