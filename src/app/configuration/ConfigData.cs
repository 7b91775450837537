namespace Zorvane.App.Configuration;

/// <summary>The language, a few facts about the player, and the remote values that were applied last.</summary>
public sealed partial class ConfigData : PersistentDataHelper<ConfigData>
{
    public const string RecordName = "config";

    /// <summary>All zeros until this run's remote values have arrived.</summary>
    public RC_AppOpen Ads_AppOpen { get; set; } = new();

    // Developers' switches, which last for one run.
    public bool ShowAllHints { get; set; }
    public bool ShowAllLevels { get; set; }
    public bool ShowAllThemes { get; set; }

    /// <summary>The stepped advert rewards begin again with their first value in every session.</summary>
    public void Initialize()
    {
        RewardAdGame_Coins.ResetCounter();
        RewardAdStore_Coins.ResetCounter();
        RewardLevelCompleteAd_Coins.ResetCounter();
        RewardedNotEnoughCoins_Coins.ResetCounter();
    }
}
