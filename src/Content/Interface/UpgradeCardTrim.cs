using Content.Sprites;

namespace Content.Interface;

/// <summary>Colours a card's price plate after the offer that the card shows, and points at an offer that can be taken.</summary>
internal sealed class UpgradeCardTrim : Component
{
    [Setting] internal Button Button = null!;
    [Setting] internal Image Currency = null!;
    [Setting] internal Image PricePlate = null!;
    [Setting] internal SceneObject Arrow = null!;

    private readonly Sprite _affordable = Plates.Button(Tone.Green);
    private readonly Sprite _tooDear = Plates.Button(Tone.Grey);
    private readonly Sprite _free = Plates.Button(Tone.Orange);
    private readonly Sprite _maxed = Plates.Button(Tone.Gold);

    protected override void AfterFrame()
    {
        Arrow.SetActive(Button.Interactable);
        if (!Currency.SceneObject.IsActiveSelf)
            PricePlate.Sprite = _maxed;
        else if (!Button.Interactable)
            PricePlate.Sprite = _tooDear;
        else
            PricePlate.Sprite = Currency.Sprite == Icons.Advert ? _free : _affordable;
    }
}
