using Core.Services.Events;
using Core.Services.Sound;
using Core.Utilities;

namespace Core.Integration.Debugging;

/// <summary>
/// The game's page in the debug panel. "CPI" shapes the hand shown in recordings for install adverts, from the next
/// scene on; "Player Data" edits the live record and saves nothing by itself.
/// </summary>
public sealed class DebugOptions
{
    private const string Cpi = "CPI";
    private const string PlayerData = "Player Data";

    private const string HandActiveKey = "CPIHandActive";
    private const string HandTypeKey = "HandType";
    private const string TouchDurationKey = "TouchDuration";
    private const string TouchScaleKey = "TouchScale";

    private const float DefaultTouchDuration = 0.07f;
    private const float DefaultTouchScale = 0.8f;

    /// <summary>None until <see cref="OfferToPanel"/>.</summary>
    public static DebugOptions? Current { get; private set; }

    [DebugOption(Cpi)]
    public bool CPIHandActive
    {
        get => TypedPrefs.GetBool(HandActiveKey);
        set => TypedPrefs.SetBool(HandActiveKey, value);
    }

    [DebugOption(Cpi)]
    public CPIHandType HandType
    {
        get => (CPIHandType)Preferences.Current.GetInt(HandTypeKey);
        set => Preferences.Current.SetInt(HandTypeKey, (int)value);
    }

    [DebugOption(Cpi)]
    public float TouchDuration
    {
        get => Preferences.Current.GetFloat(TouchDurationKey, DefaultTouchDuration);
        set => Preferences.Current.SetFloat(TouchDurationKey, value);
    }

    [DebugOption(Cpi)]
    public float TouchScale
    {
        get => Preferences.Current.GetFloat(TouchScaleKey, DefaultTouchScale);
        set => Preferences.Current.SetFloat(TouchScaleKey, value);
    }

    [DebugOption(PlayerData, Min = 1, Max = 100)]
    public int Level
    {
        get => Services.storage.Data.level.current;
        set => Services.storage.Data.level.current = value;
    }

    /// <summary>Chooses the balance that <see cref="Currency"/> stands for.</summary>
    [DebugOption(PlayerData)]
    public CurrencyType CurrencyType { get; set; } = CurrencyType.Money;

    [DebugOption(PlayerData, Min = 0, Max = 10_000_000)]
    public int Currency
    {
        get => unchecked((int)Services.currencyManager.GetSave(CurrencyType).amount);
        set => Services.currencyManager.SetToSafe(CurrencyType, value);
    }

    private static DebugDependencyManager Services => DebugDependencyManager.Instance;

    /// <summary>Makes the options and offers them to the debug panel. To be called once the first scene has loaded.</summary>
    public static void OfferToPanel(Func<DebugPanelLook> makeLook) => DebugPanel.Offer(Current = new DebugOptions(), makeLook);

    [DebugOption(PlayerData, Label = "Clear Storage")]
    public void ClearStorage()
    {
        Services.storage.Clear();
        Preferences.Current.DeleteAll();

        // The master volume outlives scenes, so a game that was silenced would stay so with its switch showing on.
        AudioManager.SetMute(!Services.storage.Data.settings.isSoundEnabled);
    }

    [DebugOption(PlayerData, Label = "Reload Level")]
    public void ReloadLevel()
    {
        World.Current.Scenes.Loaded += DropAbandonedPickUps;
        Services.levelManager.Reload();
    }

    internal static void Reset() => Current = null;

    /// <summary>
    /// They would be banked with the next run's. It waits for the load, as the old run has one more step to go.
    /// </summary>
    private static void DropAbandonedPickUps(Scene scene)
    {
        World.Current.Scenes.Loaded -= DropAbandonedPickUps;
        Services.currencyManager.ClearAllCollected();
    }
}
