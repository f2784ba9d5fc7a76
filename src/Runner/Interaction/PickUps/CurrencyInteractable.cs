using Core.Interaction.Interactables;
using Core.Services.Currency;
using Core.Services.Events;
using Core.Services.Incremental;
using Core.Services.Sound;
using Core.Services.Vibration;

namespace Core.Interaction.PickUps;

/// <summary>
/// Money on the road, worth its amount plus the income upgrade's level. Its model is the renderer on its first child.
/// </summary>
public sealed class CurrencyInteractable : Interactable
{
    /// <summary>While set, a contact gives nothing. It still uses up a one-shot pick-up.</summary>
    [Setting] public bool Lock;

    [Setting] internal int _amount = 1;

    /// <summary>Anything but the run's stash means the safe.</summary>
    [Setting] internal CurrencyStashType _stash = CurrencyStashType.Collected;

    [Setting] internal ParticleEffect _particleSystem = null!;

    /// <summary>Activated on pick-up, with a label on it or below it.</summary>
    [Setting] internal SceneObject _moneyText = null!;

    private CurrencyManager _currencyManager = null!;
    private IncrementalSystem _incrementalSystem = null!;
    private IVibrationManager _vibrationManager = null!;

    [Inject]
    public void Construct(
        CurrencyManager currencyManager, IncrementalSystem incrementalSystem, IVibrationManager vibrationManager)
    {
        _currencyManager = currencyManager;
        _incrementalSystem = incrementalSystem;
        _vibrationManager = vibrationManager;
    }

    protected override void OnInteracted(Interactable sender, Collider other)
    {
        if (Lock)
            return;

        _vibrationManager.Vibrate(VibrationType.Light);
        AudioManager.Play(AudioClipType.PickUpCurrency);
        Credit(_amount + _incrementalSystem.GetCurrentLevel(IncrementalType.Income));
        ShowPickedUp();
        Get<Collider>().Enabled = false;
    }

    private void Credit(long money)
    {
        if (_stash == CurrencyStashType.Collected)
            _currencyManager.AddToCollected(CurrencyType.Money, money);
        else
            _currencyManager.AddToSafe(CurrencyType.Money, money);
    }

    private void ShowPickedUp()
    {
        _moneyText.FindBelow<TextLabel>()!.Text = $"+{_amount}$";
        _particleSystem.Transform.SetParent(null);
        _particleSystem.Play();
        _moneyText.SetActive(true);
        Transform.Child(0).Get<MeshRenderer>().Enabled = false;
    }
}
