/*
 * Keeps a saved level for each upgrade kind and looks up prices, limits and effects in definitions
 * taken from remote config. Both purchase paths first build an offer for the level above the
 * current one. The currency path charges and upgrades at once, while the ad path upgrades only in
 * the ad's success callback. Both go through UpgradeIncremental, which here stores the new level
 * and then raises the upgraded event.
 */
using Core.Foundation.Logging;
using Core.Services.Advertising;
using Core.Services.Analytics;
using Core.Services.Currency;
using Core.Services.Events;
using Core.Services.Levels;
using Core.Services.Messages;
using Core.Services.RemoteConfig;
using Core.Services.Sound;
using Core.Services.Storage;

namespace Core.Services.Incremental;

/// <summary>
/// Sells the permanent upgrades and keeps their levels. Whoever offers a purchase checks the balance and the maximum.
/// A kind without a definition is logged as an error and left as it is.
/// </summary>
public class IncrementalSystem
{
    private const string TransactionSource = "button_incremental";
    private const string NotFound = "Incremental data not found!!";

    protected readonly IStorage Storage;
    protected readonly EventManager EventManager;
    protected readonly ILevelManager LevelManager;
    protected readonly CurrencyManager CurrencyManager;
    protected readonly IDataEventManager DataEventManager;
    protected readonly RemoteConfigManager RemoteConfigManager;
    protected readonly IAdvertisementManager AdvertisementManager;

    /// <summary>
    /// Refers to the config's own list and not to a copy, so definitions replaced inside that list
    /// show up here, but a new list assigned there does not until Load runs again.
    /// </summary>
    protected List<IncrementalData>? Data;

    public IncrementalSystem(
        IStorage storage,
        EventManager eventManager,
        ILevelManager levelManager,
        CurrencyManager currencyManager,
        IDataEventManager dataEventManager,
        RemoteConfigManager remoteConfigManager,
        IAdvertisementManager advertisementManager)
    {
        Storage = storage;
        EventManager = eventManager;
        LevelManager = levelManager;
        CurrencyManager = currencyManager;
        DataEventManager = dataEventManager;
        RemoteConfigManager = remoteConfigManager;
        AdvertisementManager = advertisementManager;
        // Comes last because Load reads the config manager. An override runs before the body of
        // its own class's constructor, so it cannot rely on fields assigned there.
        Load();
    }

    protected IncrementalStorage Save => Storage.Data.incremental;

    protected virtual string LogArea => "IncrementalSystem";

    /// <summary>
    /// Gives null both when no definition matches and when there is no list, and logs neither;
    /// Require is the variant that logs.
    /// </summary>
    public IncrementalData? GetData(IncrementalType type) => Data?.Find(definition => definition.type == type);

    public int GetCurrentLevel(IncrementalType type) => Save.GetData(type).level;

    /// <summary>The price of reaching the level. One that the table lacks costs as much as the highest that it has.</summary>
    public int GetCost(IncrementalType type, int level)
    {
        if (Require(type) is not { costs: var costs })
            return 0;

        // With the shipped table, level 3 has a row and costs 450, while level 11 has none and
        // falls back to level 10's 5000. An empty table gives 0.
        return (costs.Find(row => row.level == level) ?? costs.MaxBy(row => row.level))?.cost ?? 0;
    }

    public int GetMax(IncrementalType type) => Require(type)?.max ?? 0;

    public string GetName(IncrementalType type)
    {
        if (GetData(type) is { } definition)
            return definition.name;

        QLogger.Error(NotFound, LogArea);
        return "";
    }

    /// <summary>The effect of all the levels bought so far.</summary>
    public int GetIncrementValue(IncrementalType type) => GetCurrentLevel(type) * (GetData(type)?.increment ?? 0);

    /// <summary>
    /// Takes the same route as a purchase, so it saves and raises the upgraded event even if the
    /// level stays the same.
    /// </summary>
    public void SetCurrentLevel(IncrementalType type, int level) => ChangeLevel(type, level, withRewardedAds: false);

    /// <param name="level">The next one unless given.</param>
    public virtual void UpgradeIncremental(IncrementalType type, bool withRewardedAds = false, int? level = null) =>
        ChangeLevel(type, level, withRewardedAds);

    public void UpgradeWithCurrency(CurrencyType currencyType, IncrementalType type)
    {
        // Must be taken before the upgrade: going from level 2 to 3 it holds level 3 and its
        // price, whereas asked afterwards it would describe level 4.
        if (NextOffer(type) is not { } offer)
            return;

        CurrencyManager.RemoveFromSafe(currencyType, offer.Cost);
        AudioManager.Play(AudioClipType.ButtonSuccess);
        UpgradeIncremental(type);
        Storage.Save();

        // Reported after the charge, so the balance read for both reports is the one left after
        // paying.
        Report(DataEvents.Keys.Incremental.Buy, offer, currencyType);
        DataEventManager.Transaction(
            string.Format(DataEvents.Keys.Incremental.Type, offer.Name),
            LevelManager.Current,
            offer.Cost,
            finalAmount: CurrencyManager.GetSave(currencyType).amount,
            TransactionSource);
    }

    /// <param name="currencyType">What the level would have been paid with; it only goes into the report.</param>
    public virtual void UpgradeWithRewardedAds(CurrencyType currencyType, IncrementalType type)
    {
        if (NextOffer(type) is not { } offer)
            return;

        Report(DataEvents.Keys.Incremental.RewardedClaim, offer, currencyType);
        if (AdvertisementManager.IsRewardedAdReady())
            AdvertisementManager.ShowRewardedAd(onSuccess: Reward, onFail: null);
        else
            MessageController.ShowToast("Ad is not ready...");

        // Runs only if the ad succeeds. No level is passed, so the new one is counted from what is
        // saved at that moment and not from the offer made earlier.
        void Reward()
        {
            UpgradeIncremental(type, withRewardedAds: true);
            Storage.Save();
        }
    }

    protected virtual void Load() => Data = RemoteConfigManager.Keys.incrementalKeys.data;

    /// <summary>
    /// Only writes and saves. ChangeLevel adds the check for a definition before it and the event
    /// after it.
    /// </summary>
    protected void UpdateLevel(IncrementalType type, int level)
    {
        Save.GetData(type).level = level;
        Storage.Save();
    }

    private IncrementalData? Require(IncrementalType type)
    {
        var definition = GetData(type);
        if (definition is null)
            QLogger.Error($"{NotFound} ({type})", LogArea);
        return definition;
    }

    /// <summary>
    /// The definition is checked first, so an unknown kind neither changes the save nor raises an
    /// event. The event follows the save, so a listener that asks for the level gets the new one.
    /// </summary>
    private void ChangeLevel(IncrementalType type, int? level, bool withRewardedAds)
    {
        if (Require(type) is not { } definition)
            return;

        // Null means one above the saved level, so 4 becomes 5; a given 0 is used as it is.
        int newLevel = level ?? GetCurrentLevel(type) + 1;
        UpdateLevel(type, newLevel);
        EventManager.TriggerUpgradedIncremental(
            new UpgradedIncrementalParameters(type, newLevel, definition.increment, withRewardedAds));
    }

    /// <summary>
    /// Changes nothing. Null means that the kind has no definition, which Require has already
    /// logged.
    /// </summary>
    private Offer? NextOffer(IncrementalType type)
    {
        if (Require(type) is not { } definition)
            return null;

        int level = GetCurrentLevel(type) + 1;
        return new Offer(definition.name, level, GetCost(type, level));
    }

    private void Report(string eventType, Offer offer, CurrencyType currencyType) => DataEventManager.Send(
        eventType,
        DataEventParams.New()
            .Set(DataEvents.Params.Type, offer.Name)
            .Set(DataEvents.Params.UpgradedTo, offer.Level)
            .Set(DataEvents.Params.CurrencyType, DataEvents.Values.GetCurrencyType(currencyType))
            .Set(DataEvents.Params.Price, offer.Cost)
            .Set(DataEvents.Params.TotalCurrency, CurrencyManager.GetSave(currencyType).amount));

    /// <summary>
    /// Fixes the name, level and price before the purchase, so the reports sent afterwards still
    /// describe what was bought.
    /// </summary>
    private readonly record struct Offer(string Name, int Level, int Cost);
}
