/*
 * Holds the strings for analytics calls: event names in Keys, parameter names in Params and
 * parameter values in Values. A key fits the type argument of IDataEventManager.Send, and the
 * other two groups fit the pairs that DataEventParams.Set takes. Two switches turn enum members
 * into value strings. Nothing here keeps state.
 */
using Core.Services.Advertising;
using Core.Services.Events;

namespace Core.Services.Analytics;

/// <summary>The vocabulary agreed with the publisher's analytics. This game uses only the words about upgrades.</summary>
public static class DataEvents
{
    /// <summary>
    /// Every group but Advertisement has a Category, and its other strings begin with that category
    /// and an underscore. A new event should keep to this pattern.
    /// </summary>
    public static class Keys
    {
        public static class OfflineIncome
        {
            public const string Category = "offlineincome";
            public const string Shown = "offlineincome_shown";
            public const string Claim = "offlineincome_claim";
            public const string RewardedClaim = "offlineincome_rw";
        }

        public static class Journey
        {
            public const string Category = "journey";
            public const string Started = "journey_started";
            public const string Completed = "journey_completed";
        }

        public static class Incremental
        {
            public const string Category = "incremental";
            public const string Buy = "incremental_buy";
            /// <summary>
            /// Ends in the full word, whereas the RewardedClaim of OfflineIncome ends in _rw, so
            /// the string can't be derived from the member's name.
            /// </summary>
            public const string RewardedClaim = "incremental_rewarded";
            /// <summary>
            /// A pattern and not a finished name: string.Format with "speed" gives
            /// "incremental_speed". Sent as it is, the braces would go out too.
            /// </summary>
            public const string Type = "incremental_{0}";
        }

        public static class Offer
        {
            public const string Category = "offer";
            public const string Shown = "offer_shown";
            public const string Declined = "offer_declined";
            public const string Claim = "offer_rw";
        }

        public static class DailyReward
        {
            public const string Category = "dailyreward";
            public const string Claim = "dailyreward_claimed";
        }

        public static class League
        {
            public const string Category = "league";
            public const string StarReward = "league_star_reward_claimed";
            public const string SeasonReward = "league_season_reward_claimed";
        }

        public static class Shop
        {
            /// <summary>
            /// The prefix is iap although the class is called Shop; the names below follow the
            /// string, not the class.
            /// </summary>
            public const string Category = "iap";
            public const string ShopPackClaimed = "iap_pack_claimed";
            public const string ShopDailyMoneyClaim = "iap_daily_money_claim";
            public const string ShopDailyGemClaim = "iap_daily_gem_claim";
            public const string ShopDailyGemPurchased = "iap_daily_gem_purchased";
            public const string ShopDailyMoneyPurchased = "iap_daily_money_purchased";
        }

        public static class WonPanel
        {
            public const string Category = "won";
            public const string GemOffer = "won_gem_multiply";
        }

        public static class Advertisement
        {
            public const string Interstitial = "interstitial";
            public const string Rewarded = "rewarded";
        }
    }

    /// <summary>
    /// Setting one of these twice on the same DataEventParams keeps only the later value.
    /// </summary>
    public static class Params
    {
        public const string ID = "id";
        public const string Name = "name";
        public const string Type = "type";
        public const string Count = "count";
        public const string Level = "level";
        public const string LevelIndex = "level_index";
        public const string Price = "price";
        public const string Currency = "currency";
        public const string CurrencyType = "currency_type";
        public const string TotalCurrency = "total_currency";
        public const string Result = "result";
        public const string UpgradedTo = "upgraded_to";
        public const string Progress = "progress";
        public const string Index = "index";
        public const string State = "state";
        public const string League = "league";
        public const string Reward = "reward";
    }

    public static class Values
    {
        public const string Succeed = "succeed";
        public const string Failed = "failed";
        public const string Canceled = "canceled";
        public const string Started = "started";
        public const string Claimed = "claimed";
        public const string Disabled = "disabled";
        public const string NoAds = "has_no_ads";
        public const string Exit = "exit";
        public const string Upgrade = "upgrade";
        public const string Undefined = "undefined";

        /// <summary>
        /// Failed, Expired and Dismissed all come out as "failed", so a report can't tell them
        /// apart. A member added to the enum falls in with them until it gets its own arm.
        /// </summary>
        public static string GetInterstitialValue(InterstitialResult result) => result switch
        {
            InterstitialResult.Succeed => Succeed,
            InterstitialResult.NoAds => NoAds,
            InterstitialResult.Disabled => Disabled,
            _ => Failed,
        };

        /// <summary>
        /// Written out instead of taken from the enum's names, so that renaming a member leaves the
        /// reported word alone. A number without an arm, such as 7, gives "undefined" and no
        /// exception.
        /// </summary>
        public static string GetCurrencyType(CurrencyType currency) => currency switch
        {
            CurrencyType.Money => "money",
            CurrencyType.Gem => "gem",
            CurrencyType.Coin => "coin",
            _ => Undefined,
        };
    }
}
