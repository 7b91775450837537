/*
 * Holds the settings and player facts that go into the player's file, each as an auto-property
 * whose backing field carries the Stored key. The key is the attribute's string, not the
 * property's name, so a property can be renamed while its string has to stay. The initializers are
 * the values of a fresh object, and several differ from the built-in texts that RemoteConfig hands
 * to its service. Feature gates are Availability objects, many beside a separate on/off flag, and
 * the stepped advert rewards are ProgressiveValue objects, which Initialize rewinds. A property
 * without the attribute, such as Ads_AppOpen, has no stored key.
 */
using Ferrox.Ads;

namespace Zorvane.App.Configuration;

// The stored names, misspellings and all, are the keys of every player's file.
public sealed partial class ConfigData
{
    [field: Stored("_currentLanguage")]
    public string CurrentLanguage { get; set; } = "en";

    /// <summary>
    /// A fresh object has 100 here and 200 per chapter, while the built-in "game_setup" text has
    /// start_coins 200 and coins_per_chapter 250, so a change on one side does not reach the other.
    /// </summary>
    [field: Stored("_coinsToStart")]
    public int CoinsToStart { get; set; } = 100;
    [field: Stored("_coinsPerInvitation")]
    public int CoinsPerInvitation { get; set; } = 100;
    [field: Stored("_coinsPerGameInstall")]
    public int CoinsPerGameInstall { get; set; } = 100;
    [field: Stored("_coinsPerChapter")]
    public int CoinsPerChapter { get; set; } = 200;

    [field: Stored("_UseExtraWordLetters")]
    public bool UseExtraWordLetters { get; set; }
    [field: Stored("_extraWordAmount")]
    public int ExtraWordAmount { get; set; } = 10;
    /// <summary>
    /// The key says "Letter" where the property says "Letters". Bringing them in line would lose
    /// the amount already saved under this key.
    /// </summary>
    [field: Stored("_extraWordLetterAmount")]
    public int ExtraWordLettersAmount { get; set; } = 25;
    [field: Stored("_extraWordReward")]
    public int ExtraWordReward { get; set; } = 25;

    [field: Stored("_levelEnd_PromoteDailyChallenge")]
    public bool LevelEnd_PromoteDailyChallenge { get; set; }
    /// <summary>
    /// ShouldBeAvailable by default adds 1 to the last completed index, so levels: 10 is met at
    /// index 9 (9 + 1 &gt;= 10). The total of sessions must also be at least 2.
    /// </summary>
    [field: Stored("_levelEnd_PromoteDailyChallenge_Availability")]
    public Availability LevelEnd_PromoteDailyChallenge_Availability { get; set; } = new(session: 2, levels: 10);
    /// <summary>
    /// The built-in "promote_daily_challenge" text carries a flag and a gate but no such count, so
    /// it offers no value to replace this 3.
    /// </summary>
    [field: Stored("_levelEnd_PromoteDailyChallenge_GamesInSession")]
    public int LevelEnd_PromoteDailyChallenge_GamesInSession { get; set; } = 3;

    [field: Stored("_initLanguage_IsAvailable")]
    public bool InitLanguage_IsAvailable { get; set; } = true;
    [field: Stored("_initLanguage_DefaultLanguage")]
    public string InitLanguage_DefaultLanguage { get; set; } = "en";

    /// <summary>
    /// The three costs start at 80, 100 and 150, against 100, 150 and 200 in the built-in "hints"
    /// text.
    /// </summary>
    [field: Stored("_hintCost_Shuffle")]
    public int HintCost_Shuffle { get; set; } = 80;
    [field: Stored("_hintCost_Letter")]
    public int HintCost_Letter { get; set; } = 100;
    [field: Stored("_hintCost_Tile")]
    public int HintCost_Tile { get; set; } = 150;
    /// <summary>
    /// This key has its own spelling, which the two gates below do not share, so it must not be
    /// rebuilt from their pattern.
    /// </summary>
    [field: Stored("_hintAvalilability_Shuffle")]
    public Availability HintAvailability_Shuffle { get; set; } = new(session: 1, levels: 4);
    [field: Stored("_hintAvailability_Letter")]
    public Availability HintAvailability_Letter { get; set; } = new(session: 1, levels: 9);
    [field: Stored("_hintAvailability_Tile")]
    public Availability HintAvailability_Tile { get; set; } = new(session: 1, levels: 14);

    [field: Stored("_themeUnlockedByCoins")]
    public bool ThemesUnlockedByCoins { get; set; } = true;
    [field: Stored("_themeUnlockCost")]
    public int ThemeUnlockCost { get; set; } = 200;

    /// <summary>
    /// The one key of the daily challenge group without a leading underscore; adding it would make
    /// a different key.
    /// </summary>
    [field: Stored("isDailyChallengeAvailable")]
    public bool IsDailyChallengeAvailable { get; set; } = true;
    [field: Stored("_dailyChallengeAvailability")]
    public Availability DailyChallengeAvailability { get; set; } = new(session: 2, levels: 4);
    [field: Stored("_dailyChallengeReward")]
    public int DailyChallengeReward { get; set; } = 100;

    [field: Stored("_isDailyRewardAvailable")]
    public bool IsDailyRewardAvailable { get; set; } = true;
    [field: Stored("_dailyRewardAvailability")]
    public Availability DailyRewardAvailability { get; set; } = new(session: 3, levels: 4);
    /// <summary>
    /// There is no setter, so the doubling cannot be assigned like the settings around it, yet its
    /// backing field still has a stored key.
    /// </summary>
    [field: Stored("_dailyRewardAdMultiplier")]
    public int DailyRewardAdMultiplier { get; } = 2;
    [field: Stored("_dailyReward")]
    public ConfigDailyReward DailyReward { get; set; } = new();

    [field: Stored("_ads_disabled")]
    public bool Ads_Disabled { get; set; }
    /// <summary>
    /// A number here, whereas the remote record RC_Ads carries the mediator as text, so one has to
    /// be translated into the other.
    /// </summary>
    [field: Stored("_ads_mediator")]
    public int Ads_Mediator { get; set; } = 1;
    /// <summary>
    /// Null until a cascade is assigned, so a reader has to allow for having none.
    /// </summary>
    [field: Stored("_ads_Cascade")]
    public AdCascade? Ads_Cascade { get; set; }
    [field: Stored("_ads_availability_banner")]
    public Availability Ads_Availability_Banner { get; set; } = new(session: 1, levels: 5);
    [field: Stored("_ads_availability_interstitial")]
    public Availability Ads_Availability_Interstitial { get; set; } = new(session: 1, levels: 10);
    [field: Stored("_ads_banner_always")]
    public bool Ads_Banner_Always { get; set; } = true;
    /// <summary>
    /// The built-in "ads" text has an interval of 3, and opens both banners and interstitials at
    /// level 6 instead of 5 and 10.
    /// </summary>
    [field: Stored("_ads_interval_interstitial")]
    public int Ads_Interval_Interstitial { get; set; } = 1;
    [field: Stored("_ads_firstInterstitial")]
    public bool Ads_FirstInterstitial { get; set; } = true;

    [field: Stored("_appRater_minGames")]
    public Availability AppRater_MinGames { get; set; } = new(session: 1, levels: 9);
    /// <summary>
    /// This flag and the count below are the player's own state: RC_AppRater has fields only for
    /// the gate and for next_show, so the remote key cannot supply them.
    /// </summary>
    [field: Stored("_appRater_dontShowAgain")]
    public bool AppRater_DontShowAgain { get; set; }
    [field: Stored("_appRater_gamesWhenShown")]
    public int AppRater_GamesWhenShown { get; set; }
    [field: Stored("_appRater_gamesUntilShowAgain")]
    public int AppRater_GamesUntilShowAgain { get; set; } = 10;

    [field: Stored("_push_shown")]
    public bool Push_Shown { get; set; }
    [field: Stored("_push_minGames")]
    public Availability Push_MinGames { get; set; } = new(session: 2, levels: 4);

    [field: Stored("_useSeasonsBackground")]
    public bool UseSeasonsBackground { get; set; } = true;

    [field: Stored("_isRewardAdGameAvailable")]
    public bool IsRewardAdGameAvailable { get; set; } = true;
    /// <summary>
    /// With one step, GetValue clamps any counter to index 0 and gives 100. Given the steps 100 and
    /// 200, it gives 100 at counter 0, 200 at counter 1, and 200 from then on.
    /// </summary>
    [field: Stored("_rewardAdGame_Coins")]
    public ProgressiveValue<int> RewardAdGame_Coins { get; set; } = new(100);
    [field: Stored("_rewardAdGame_Avalilability")]
    public Availability RewardAdGame_Availability { get; set; } = new(session: 1, levels: 8);
    [field: Stored("_rewardAdGame_TimeShowButton")]
    public int RewardAdGame_TimeShowButton { get; set; } = 15;

    [field: Stored("_isRewardAdStoreAvailable")]
    public bool IsRewardAdStoreAvailable { get; set; } = true;
    [field: Stored("_rewardAdStore_Coins")]
    public ProgressiveValue<int> RewardAdStore_Coins { get; set; } = new(100);
    [field: Stored("_rewardAdStore_TimeNextReward")]
    public int RewardAdStore_TimeNextReward { get; set; } = 30;

    [field: Stored("_isRewardAdLevelCompletedAvailable")]
    public bool IsRewardAdLevelCompletedAvailable { get; set; } = true;
    [field: Stored("_rewardLevelCompleteAd_Coins")]
    public ProgressiveValue<int> RewardLevelCompleteAd_Coins { get; set; } = new(100);
    [field: Stored("_rewardedLevelCompleted_BonusStamp_IsAvailable")]
    public bool RewardedLevelCompleted_BonusStamp_IsAvailable { get; set; } = true;
    /// <summary>
    /// The default is 0.5 where the built-in "rewarded_ads" text has a percentage of 50, so the two
    /// are on different scales and a plain copy would be a hundred times too large.
    /// </summary>
    [field: Stored("_rewardedLevelCompleted_BonusStampPercentage")]
    public float RewardedLevelCompleted_BonusStamp_Percentage { get; set; } = 0.5f;
    /// <summary>
    /// The keys of this group begin in three ways: "_rewardLevelCompleteAd",
    /// "_rewardLevelCompletedAd" and "_rewardedLevelCompleted". Copy them exactly.
    /// </summary>
    [field: Stored("_rewardLevelCompletedAd_Availability")]
    public Availability RewardLevelCompleteAd_Availability { get; set; } = new(session: 1, levels: 8);
    [field: Stored("_rewardedNotEnoughCoins_Coins")]
    public ProgressiveValue<int> RewardedNotEnoughCoins_Coins { get; set; } = new(100);

    [field: Stored("_isCrossSellingAvailable_MainMenu")]
    public bool IsCrossSellingAvailable_MainMenu { get; set; } = true;
    [field: Stored("_isCrossSellingAvailable_EndScreen")]
    public bool IsCrossSellingAvailable_EndScreen { get; set; } = true;
    [field: Stored("_crossSelling_EndScreen_Availability")]
    public Availability CrossSelling_EndScreen_Availability { get; set; } = new(session: 1, levels: 4);

    /// <summary>
    /// The "dictionary" key has no built-in remote text, so these four initial values matter for a
    /// game that has not heard from the server.
    /// </summary>
    [field: Stored("_dictionaries_IsAvailable")]
    public bool Dictionaries_IsAvailable { get; set; } = true;
    [field: Stored("_dictionaries_Availability")]
    public Availability Dictionaries_Availability { get; set; } = new(session: 0, levels: 4);
    [field: Stored("_dictionaries_LanguagesEnabled")]
    public List<string> Dictionaries_LanguagesEnabled { get; set; } = ["en", "es", "pt", "fr"];
    [field: Stored("_dictionaries_LanguagesDisabled")]
    public List<string> Dictionaries_LanguagesDisabled { get; set; } = [];

    [field: Stored("_cloudSaveTimestamp")]
    public long CloudSaveTimestamp { get; set; }
    [field: Stored("_isLeaderboardAvailable")]
    public bool IsLeaderboardAvailable { get; set; }
    /// <summary>
    /// Both limits are 0, so the gate asks only for a statistics record and for a reached level and
    /// session total of at least 0. The flag above, which starts false, is separate.
    /// </summary>
    [field: Stored("_leaderboard_Availability")]
    public Availability Leaderboard_Availability { get; set; } = new();

    [field: Stored("_IDFA_ShouldShowOnStartup")]
    public bool IDFA_ShouldShowOnStartup { get; set; } = true;
    [field: Stored("_IDFA_ShouldShowPopupFirst")]
    public bool IDFA_ShouldShowPopupFirst { get; set; }
    [field: Stored("_IDFA_Availability")]
    public Availability IDFA_Availability { get; set; } = new(session: 1, levels: 5);

    [field: Stored("_CMPConsent")]
    public RC_CMPConsent CMPConsent { get; set; } = new();
    /// <summary>
    /// The remote record is kept whole. A fresh one is switched off with a time limit of 0, unlike
    /// the built-in text, which has it enabled with 15.
    /// </summary>
    [field: Stored("_AppHarbr")]
    public RC_AppHarbr AppHarbr { get; set; } = new();
}
