/*
 * Copies remote values into the settings record, which the rest of the game reads through
 * ConfigData. Setup subscribes OnRemoteConfigUpdated after the record is loaded, and each arrival
 * of values runs all the update methods in turn. A method whose key does not parse returns early,
 * so the settings from the last good values stay in force. Coin amounts and prices pass through
 * Amount on their way in, and hint prices are then copied on to the wallet by PriceHints.
 */
namespace Zorvane.App;

// The remote keys that land in the settings record.
public sealed partial class Controller
{
    /// <summary>
    /// The steps do not depend on each other's success: a broken key costs only its own settings,
    /// and the steps after it still run.
    /// </summary>
    static void OnRemoteConfigUpdated()
    {
        RemoteConfig.ParseVersion(out string version);
        RemoteConfig.Version = version;
        UpdateGameSetupInfo();
        UpdateHintsInfo();
        UpdateAdsInfo();
        UpdateAppRaterInfo();
        UpdateDailyRewardInfo();
        UpdateDailyChallengeInfo();
        UpdateIAPsInfo();
        UpdateRewardedAdsInfo();
        UpdateIDFAInfo();
        UpdateCrossSelling();
        UpdateLocalPushNotifications();
        UpdateLogin();
        UpdateDictionaries();
        UpdateCMPConsent();
        UpdateAppHarbr();
    }

    /// <summary>A prize below zero would rob the player, and a price below zero would pay them.</summary>
    static int Amount(int sent) => Math.Max(0, sent);

    /// <summary>
    /// Amounts of coins are held at zero or above, while the switches, the level and session limits
    /// and the language are taken as sent.
    /// </summary>
    static void UpdateGameSetupInfo()
    {
        if (!RemoteConfig.ParseGameSetup(out var setup))
            return;
        var config = ConfigData;
        var (push, promotion) = (setup.push_notification_availability, setup.end_screen.promote_daily_challenge);
        config.CoinsToStart = Amount(setup.start_coins);
        config.CoinsPerChapter = Amount(setup.coins_per_chapter);
        config.ThemesUnlockedByCoins = setup.can_purchase_themes;
        config.ThemeUnlockCost = Amount(setup.theme_unlock_cost);
        (config.Push_MinGames.levels, config.Push_MinGames.session) = (push.levels, push.session);
        config.InitLanguage_IsAvailable = setup.ask_initial_language.is_available;
        config.InitLanguage_DefaultLanguage = setup.ask_initial_language.default_language;
        config.CoinsPerInvitation = Amount(setup.coins_per_friend_invite);
        config.CoinsPerGameInstall = Amount(setup.coins_per_game_installed);
        config.LevelEnd_PromoteDailyChallenge = promotion.is_available;
        config.LevelEnd_PromoteDailyChallenge_Availability.Take(promotion.availability_conditions);
        config.LevelEnd_PromoteDailyChallenge_GamesInSession = promotion.games_in_session;
    }

    static void UpdateHintsInfo()
    {
        if (!RemoteConfig.ParseHints(out var table))
            return;
        // The table may be partial: a hint that it leaves out keeps its cost and gate, and a name
        // that matches no case is ignored.
        foreach (var hint in table.hints)
        {
            switch (hint.name)
            {
                case nameof(WALLET_TYPE.SHUFFLE):
                    ConfigData.HintCost_Shuffle = Apply(hint, ConfigData.HintAvailability_Shuffle);
                    break;
                case nameof(WALLET_TYPE.LETTER):
                    ConfigData.HintCost_Letter = Apply(hint, ConfigData.HintAvailability_Letter);
                    break;
                case nameof(WALLET_TYPE.TILE):
                    ConfigData.HintCost_Tile = Apply(hint, ConfigData.HintAvailability_Tile);
                    break;
            }
        }
        // The wallet items hold their own BuyCost, so without this call the new costs would stay
        // in the settings and the shop price would not change until the next start.
        PriceHints();

        // Does two things for one row: it passes the conditions to the gate and returns the cost
        // for the caller to store. A cost of -5 comes back as 0.
        static int Apply(RC_Hint hint, Availability gate)
        {
            gate.Take(hint.availability_conditions);
            return Amount(hint.cost);
        }
    }

    /// <summary>The wallet stores no prices; it takes those that were applied last, in this run or an earlier one.</summary>
    static void PriceHints()
    {
        // Also called by Setup, before any remote values have arrived, so that the wallet starts
        // with the prices in the loaded settings.
        var wallet = WalletManager.Instance;
        wallet.GetItem(WALLET_TYPE.SHUFFLE).BuyCost = ConfigData.HintCost_Shuffle;
        wallet.GetItem(WALLET_TYPE.LETTER).BuyCost = ConfigData.HintCost_Letter;
        wallet.GetItem(WALLET_TYPE.TILE).BuyCost = ConfigData.HintCost_Tile;
    }

    static void UpdateAdsInfo()
    {
        if (!RemoteConfig.ParseAds(out var ads))
            return;
        var (config, units) = (ConfigData, ads.cascade);
        // Replaces the previous cascade as a whole; nothing of the old units is merged into the
        // new ones.
        config.Ads_Cascade = new()
        {
            Banners = units.Banners,
            Interstitials = units.Interstitials,
            Rewarded = units.Rewarded,
            AppOpenAds = units.AppOpenAds,
        };
        // The name is compared without regard to case, and a missing or different name gives 0.
        config.Ads_Mediator = ads.mediation?.ToUpperInvariant() == "APPLOVIN" ? 1 : 0;
        config.Ads_Availability_Banner.Take(ads.availability.banners.availability_conditions);
        config.Ads_Availability_Interstitial.Take(ads.availability.interstitials.availability_conditions);
        config.Ads_Interval_Interstitial = ads.availability.interstitials.interval;
        config.Ads_Banner_Always = ads.availability.banners.show_always;
        config.Ads_AppOpen = ads.app_open;
    }

    /// <summary>
    /// ShouldShowAppRater reads both values: the gate's levels and session as minimum totals, and
    /// next_show as the number of games added to the count stored at the last dismissal.
    /// </summary>
    static void UpdateAppRaterInfo()
    {
        if (!RemoteConfig.ParseAppRater(out var rater))
            return;
        ConfigData.AppRater_MinGames.Take(rater.availability_conditions);
        ConfigData.AppRater_GamesUntilShowAgain = rater.next_show;
    }

    static void UpdateRewardedAdsInfo()
    {
        if (!RemoteConfig.ParseRewardedAds(out var rewarded))
            return;
        var (config, game, store, levelEnd) = (ConfigData, rewarded.game, rewarded.store, rewarded.level_completed);
        config.IsRewardAdGameAvailable = game.is_available;
        // Each amount is clamped by itself, so the list keeps its length and order: 10, -5, 20
        // becomes 10, 0, 20.
        config.RewardAdGame_Coins.SetValues(game.coins_v2.Select(Amount));
        config.RewardAdGame_TimeShowButton = game.seconds_show_button;
        config.RewardAdGame_Availability.Take(game.availability_conditions);
        config.IsRewardAdStoreAvailable = store.is_available;
        config.RewardAdStore_Coins.SetValues(store.coins_v2.Select(Amount));
        config.RewardAdStore_TimeNextReward = store.seconds_next_reward;
        config.IsRewardAdLevelCompletedAvailable = levelEnd.is_available;
        config.RewardLevelCompleteAd_Availability.Take(levelEnd.availability_conditions);
        config.RewardLevelCompleteAd_Coins.SetValues(levelEnd.coins_v2.Select(Amount));
        // Stored as a fraction: 25 becomes 0.25, and a negative percentage becomes 0. The float
        // divisor matters, since whole-number division would turn 25 into 0.
        config.RewardedLevelCompleted_BonusStamp_Percentage = Amount(levelEnd.promo_stamp.percentage) / 100f;
        config.RewardedLevelCompleted_BonusStamp_IsAvailable = levelEnd.promo_stamp.is_available;
        config.RewardedNotEnoughCoins_Coins.SetValues(rewarded.not_enough_coins.coins_v2.Select(Amount));
    }

    static void UpdateIDFAInfo()
    {
        if (!RemoteConfig.ParseIDFA(out var idfa))
            return;
        ConfigData.IDFA_ShouldShowOnStartup = idfa.ask_on_startup;
        ConfigData.IDFA_ShouldShowPopupFirst = idfa.show_popup_first;
        ConfigData.IDFA_Availability.Take(idfa.availability_conditions);
    }

    static void UpdateDictionaries()
    {
        if (!RemoteConfig.ParseDictionaries(out var dictionaries))
            return;
        ConfigData.Dictionaries_IsAvailable = dictionaries.is_available;
        ConfigData.Dictionaries_Availability.Take(dictionaries.availability_conditions);
        // IsDictionaryAvailable looks the current language up in this list, and LanguageForDevice
        // gives its codes in lower case, so a remote "PT-BR" has to become "pt-br" to match.
        ConfigData.Dictionaries_LanguagesEnabled = dictionaries.languages_enabled.ConvertAll(code => code.ToLowerInvariant());
        ConfigData.Dictionaries_LanguagesDisabled = dictionaries.languages_disabled;
    }

    /// <summary>
    /// The consent record is swapped whole, and only after a successful parse, so a failed one
    /// cannot wipe the settings in use.
    /// </summary>
    static void UpdateCMPConsent()
    {
        if (RemoteConfig.ParseCMPConsent(out var consent))
            ConfigData.CMPConsent = consent;
    }

    /// <summary>
    /// Follows the same rule as the consent: the stored checks stay until a complete new set has
    /// been parsed.
    /// </summary>
    static void UpdateAppHarbr()
    {
        if (RemoteConfig.ParseAppHarbr(out var checks))
            ConfigData.AppHarbr = checks;
    }
}
