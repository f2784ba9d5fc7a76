/*
 * Shows the level, price and availability of one upgrade and starts its purchase on a click.
 * UpdateValues fetches the price of the level on offer, then UpdateState picks one of four states,
 * and Offer turns that into the click action, the labels and the sprites. While the component is
 * enabled, a currency change runs UpdateState again with the cached price, and an upgrade of this
 * type runs UpdateValues.
 */
using System.Globalization;
using Core.Presentation.StateActions;
using Core.Services.Currency;
using Core.Services.Events;
using Core.Services.Incremental;

namespace Core.Presentation.Upgrades;

/// <summary>The card of one upgrade: for sale, free for an advert, out of reach or at its maximum.</summary>
public sealed class IncrementalButton : Component
{
    private const string FreeText = "FREE";

    [Setting] internal string nameValue = "";
    [Setting] internal CurrencyType currencyType;
    [Setting] internal IncrementalType type;

    /// <summary>Offers an advert when money is short.</summary>
    [Setting] internal bool useAd;

    /// <summary>Never two adverts in a row.</summary>
    [Setting] internal bool useAdOneTime;

    /// <summary>An advert only while this is the upgrade that was taken last.</summary>
    [Setting] internal bool useAdPurchasedBefore;

    /// <summary>Keyed by whether the offer can be taken, like the background.</summary>
    [Setting] internal StateActionSprite<bool> icon = new();
    [Setting] internal StateActionSprite<bool> background = new();
    [Setting] internal StateActionSprite<IncrementalButtonState> money = new();
    [Setting] internal Button button = null!;
    [Setting] internal TextLabel nameLabel = null!;
    [Setting] internal TextLabel levelLabel = null!;
    [Setting] internal TextLabel priceLabel = null!;
    [Setting] internal TextLabel maxLabel = null!;

    [Inject] private readonly EventManager _eventManager = null!;
    [Inject] private readonly CurrencyManager _currencyManager = null!;
    [Inject] private readonly IncrementalSystem _incrementalSystem = null!;

    private int _cost;
    private bool _isAnimating;
    /// <summary>
    /// Tells whether the last reported upgrade of this type came from an advert; upgrades of other
    /// types leave it as it is.
    /// </summary>
    private bool _isWatchedAds;
    private bool _isPurchasedBefore;
    private Tween? _sequence;
    /// <summary>
    /// Null while nothing can be bought, which makes OnClick do nothing.
    /// </summary>
    private Action<CurrencyType, IncrementalType>? _currentOnClick;

    protected override void WhenCreated() => button.Clicked += OnClick;

    protected override void WhenEnabled()
    {
        _eventManager.OnCurrencyChanged += OnCurrencyChanged;
        _eventManager.OnUpgradedIncremental += OnUpgradedIncremental;
    }

    /// <summary>
    /// The next level is the one for sale: at level 3 the card shows 4 and the price of 4.
    /// </summary>
    protected override void BeforeFirstFrame() => UpdateValues(_incrementalSystem.GetCurrentLevel(type) + 1);

    protected override void WhenDisabled()
    {
        _eventManager.OnCurrencyChanged -= OnCurrencyChanged;
        _eventManager.OnUpgradedIncremental -= OnUpgradedIncremental;
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void OnClick() => _currentOnClick?.Invoke(currencyType, type);

    private void OnCurrencyChanged(CurrencyChangedParameters signal) => UpdateState();

    private void OnUpgradedIncremental(UpgradedIncrementalParameters parameters)
    {
        // Upgrades of other types arrive here too, and clear the flag.
        _isPurchasedBefore = parameters.Type == type;
        if (!_isPurchasedBefore)
            return;

        _isWatchedAds = parameters.WithRewardedAds;
        UpdateValues(parameters.NewLevel + 1);
    }

    /// <param name="level">The level on offer, one above the one that the player has.</param>
    private void UpdateValues(int level)
    {
        _cost = _incrementalSystem.GetCost(type, level);
        levelLabel.Text = Digits(level);
        UpdateState();
    }

    private void UpdateState()
    {
        nameLabel.Text = nameValue;
        priceLabel.Text = Digits(_cost);
        // The order matters. The maximum is tested first, so that money can't buy a level beyond
        // it, and money comes before the advert, so that an advert is offered only when the price
        // can't be paid.
        if (_incrementalSystem.GetCurrentLevel(type) >= _incrementalSystem.GetMax(type))
            SetMaxState();
        else if (_currencyManager.GetSave(currencyType).amount >= _cost)
            SetActiveState();
        else if (IsRewardedState())
            SetRewardedAdsState();
        else
            SetDisabledState();
    }

    /// <summary>
    /// With useAd and useAdOneTime set, an upgrade by advert closes this offer until an upgrade of
    /// the same type is reported without one.
    /// </summary>
    private bool IsRewardedState() => useAd && (!useAdPurchasedBefore || _isPurchasedBefore) && !(useAdOneTime && _isWatchedAds);

    private void SetActiveState()
    {
        Offer(_incrementalSystem.UpgradeWithCurrency);
        money.SetState(IncrementalButtonState.Enabled);
    }

    private void SetRewardedAdsState()
    {
        Offer(_incrementalSystem.UpgradeWithRewardedAds);
        money.SetState(IncrementalButtonState.Ads);
        // Has to follow the price that UpdateState wrote, and lasts until the next UpdateState
        // writes the number again.
        priceLabel.Text = FreeText;
    }

    private void SetDisabledState()
    {
        Offer(purchase: null);
        money.SetState(IncrementalButtonState.Disabled);
    }

    private void SetMaxState()
    {
        Offer(purchase: null, isAtMax: true);
        money.image.SceneObject.SetActive(false);
        // Replaces the level on offer, which is one too high here: at a maximum of 10,
        // UpdateValues wrote 11.
        levelLabel.Text = Digits(_incrementalSystem.GetCurrentLevel(type));
    }

    /// <summary>
    /// A null purchase means that the offer can't be taken. The maximum is passed separately
    /// because it also swaps the price label for the maximum label, which a mere lack of money does
    /// not.
    /// </summary>
    private void Offer(Action<CurrencyType, IncrementalType>? purchase, bool isAtMax = false)
    {
        bool canBeTaken = purchase is not null;
        _currentOnClick = purchase;
        button.Interactable = canBeTaken;
        priceLabel.SceneObject.SetActive(!isAtMax);
        maxLabel.SceneObject.SetActive(isAtMax);
        icon.SetState(canBeTaken);
        background.SetState(canBeTaken);
        if (canBeTaken)
            StartInteractableAnimation();
        else
            StopInteractableAnimation();
    }

    /// <summary>The loop that plays while the offer can be taken. None of its steps moves anything so far.</summary>
    private void StartInteractableAnimation()
    {
        // UpdateState can land here on each currency change, so a loop that is already playing is
        // kept and no second one is started beside it.
        if (_isAnimating)
            return;

        _isAnimating = true;
        _sequence = Tween.Sequence().ThenWait(0).Looping(Tween.Endless, LoopKind.Yoyo).TiedTo(this);
    }

    private void StopInteractableAnimation()
    {
        // Clearing the flag lets the next offer build a new loop. The sequence is still null if no
        // offer could be taken before.
        _isAnimating = false;
        _sequence?.Kill();
    }
}
