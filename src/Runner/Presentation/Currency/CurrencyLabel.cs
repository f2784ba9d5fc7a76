/*
 * Two paths lead to the text: the stored balance fills it before the first frame, and currency
 * events refresh it afterwards. Both pass the collected and the safe amount to UpdateText, which
 * picks or adds them according to the stash setting. Only the event path adds the punch, so the
 * first fill appears without a jump.
 */
using Core.Services.Currency;
using Core.Services.Events;

namespace Core.Presentation.Currency;

/// <summary>Shows a balance in short form and jumps whenever its currency changes. It listens only while enabled.</summary>
public sealed class CurrencyLabel : Component
{
    private const float PunchSize = 0.4f;
    private const float PunchSeconds = 0.1f;

    [Setting] internal CurrencyType currencyType;
    [Setting] internal TextLabel _text = null!;
    [Setting] internal CurrencyStashType _stash;

    /// <summary>The default leaves zero blank; "0.#" shows it.</summary>
    [Setting] internal string format = "#.#";

    private EventManager _eventManager = null!;
    private CurrencyManager _currencyManager = null!;

    [Inject]
    public void Construct(EventManager eventManager, CurrencyManager currencyManager)
    {
        _eventManager = eventManager;
        _currencyManager = currencyManager;
    }

    public void UpdateText(long collected, long safe)
    {
        // With 30 collected and 70 safe, the label shows 30, 70 or 100. Any other stash value
        // gives null, which leaves the text as it was.
        long? shown = _stash switch
        {
            CurrencyStashType.Collected => collected,
            CurrencyStashType.Safe => safe,
            CurrencyStashType.All => collected + safe,
            _ => null,
        };
        if (shown is { } amount)
            _text.Text = amount.ToCurrencyFormat(format);
    }

    /// <summary>
    /// Needs the injected event manager, so Construct has to run before the component is enabled.
    /// </summary>
    protected override void WhenEnabled() => _eventManager.OnCurrencyChanged += OnCurrencyChanged;

    protected override void BeforeFirstFrame()
    {
        var save = _currencyManager.GetSave(currencyType);
        UpdateText(save.collectedAmount, save.amount);
    }

    protected override void WhenDisabled() => _eventManager.OnCurrencyChanged -= OnCurrencyChanged;

    private void OnCurrencyChanged(CurrencyChangedParameters parameters)
    {
        // The event is shared by the currencies, so changes to another one are dropped here.
        if (parameters.CurrencyType != currencyType)
            return;

        UpdateText(parameters.CurrentCollected, parameters.CurrentSafe);

        // Completing the last punch first keeps a run of pick-ups from leaving the label swollen.
        _text.Transform.KillTweens(complete: true);
        _text.Transform.PunchScale(new Vector3(PunchSize), PunchSeconds, vibrations: 10, elasticity: 1);
    }
}
