namespace Core.Presentation.Feedback;

/// <summary>The praise and the blame that an <see cref="ActionTextController"/> picks from, and their timing.</summary>
public sealed class ActionTextData : DataAsset
{
    [Setting] public ActionTextType type;
    [Setting] public List<string> positiveTexts = [];
    [Setting] public List<string> negativeTexts = [];

    /// <summary>For texts only. With none, the label keeps the colour it has.</summary>
    [Setting] public List<PackedColor> positiveColors = [];

    /// <inheritdoc cref="positiveColors"/>
    [Setting] public List<PackedColor> negativeColors = [];
    [Setting] public List<Sprite> positiveSprites = [];
    [Setting] public List<Sprite> negativeSprites = [];
    [Setting] public float fadeDuration = 1;
    [Setting] public float punchAmount = 0.6f;
    [Setting] public float punchDuration = 0.2f;
}
