/*
 * Each call picks an item from the positive or negative lists of the data asset, as a sprite or as
 * text with a random colour. The chosen graphic is then made visible, punched and faded out by one
 * tween sequence. Text and image keep separate tweens, so a new pop cuts short only the previous
 * one of its own sort.
 */
using Core.Foundation.Extensions;
using Core.Foundation.Logging;

namespace Core.Presentation.Feedback;

/// <summary>Pops a word or a picture of praise or blame onto the screen and lets it fade.</summary>
public sealed class ActionTextController : Component
{
    private const string LOG_AREA = "ActionTextController";

    [Setting] internal ActionTextData _data = null!;
    [Setting] internal TextLabel _text = null!;
    [Setting] internal Image _image = null!;

    private Tween? _tweenText;
    private Tween? _tweenImage;

    /// <param name="index">Negative for any item; past the end for the last.</param>
    public void ShowPositive(int index = -1) => Show(_data.positiveTexts, _data.positiveColors, _data.positiveSprites, index);

    /// <inheritdoc cref="ShowPositive"/>
    public void ShowNegative(int index = -1) => Show(_data.negativeTexts, _data.negativeColors, _data.negativeSprites, index);

    protected override void WhenCreated()
    {
        _text.SceneObject.SetActive(false);
        _image.SceneObject.SetActive(false);
    }

    private static T? GetItem<T>(List<T>? list, int index) where T : class
    {
        if (list is not { Count: > 0 })
        {
            QLogger.Error("List is empty", LOG_AREA);
            return null;
        }

        // In a list of three, index 1 gives the second item, 7 is capped to the third and -1 draws
        // at random.
        return index < 0 ? list.GetRandom() : list[Math.Min(index, list.Count - 1)];
    }

    private void Show(List<string> texts, List<PackedColor> colors, List<Sprite> sprites, int index)
    {
        // The index selects only the text or sprite; the colour is drawn independently of it. An
        // empty colour list passes null.
        if (_data.type == ActionTextType.Image)
            ShowImage(GetItem(sprites, index));
        else
            ShowText(GetItem(texts, index), colors.Count > 0 ? colors.GetRandom() : null);
    }

    private void ShowText(string? text, PackedColor? color)
    {
        if (text is null)
            return;

        // Ends the running pop first, or its fade would go on lowering the alpha of the new text.
        _tweenText?.Kill(complete: true);
        _text.Text = text;
        _text.Color = color?.Unpack() ?? _text.Color;
        // Comes after the colour, which may carry an alpha of its own, and undoes the last fade to
        // 0.
        _text.SetAlpha(1);
        _tweenText = Pop(_text);
    }

    private void ShowImage(Sprite? sprite)
    {
        if (sprite is null)
            return;

        _tweenImage?.Kill(complete: true);
        _image.Sprite = sprite;
        _image.SetAlpha(1);
        _tweenImage = Pop(_image);
    }

    private Tween Pop(Graphic graphic)
    {
        graphic.SceneObject.SetActive(true);
        graphic.Transform.LocalScale = Vector3.One;
        // Punch and fade run one after the other: 0.2 s and 1 s make 1.2 s with the asset's
        // defaults.
        return Tween.Sequence()
            .Then(graphic.Transform.PunchScale(
                new Vector3(_data.punchAmount), _data.punchDuration, vibrations: 10, elasticity: 1))
            .Then(graphic.FadeTo(0, _data.fadeDuration))
            .TiedTo(this);
    }
}
