/*
 * Pays coins for watched rewarded adverts and remembers when the last store advert was seen. The
 * payouts all run through Pay, which credits the wallet and then advances the reward's counter.
 * Save and Restore carry only adWatchedTime; bonusStampShown is not written, so a used bonus is
 * forgotten when the game restarts.
 */
namespace Zorvane.App.Economy;

// The coins of rewarded adverts. Whoever offered the advert moves the coin counter.
public sealed partial class StoreManager
{
    const string AdWatchedTimeKey = "ad_watched_time";

    DateTime adWatchedTime;
    bool bonusStampShown;

    static ConfigData Config => Controller.ConfigData;

    public override Dictionary<string, object> Save() => new() { [AdWatchedTimeKey] = StoredDate.Write(adWatchedTime) };

    public bool IsAdTimeAvailable() => GetTimeElapsedFromLastAd() > Config.RewardAdStore_TimeNextReward;

    /// <summary>Seconds since the last advert watched in the store.</summary>
    public double GetTimeElapsedFromLastAd() => (Clock.Now - adWatchedTime).TotalSeconds;

    public void AdWatched()
    {
        adWatchedTime = Clock.Now;
        Pay(Config.RewardAdStore_Coins);
    }

    public void GameAdWatched() => Pay(Config.RewardAdGame_Coins);

    public void LevelCompletedAdWatched(bool useBonus) =>
        Pay(Config.RewardLevelCompleteAd_Coins, LevelCompletedAdCoins(useBonus));

    /// <summary>What the level-end advert would pay now; the bonus is cut to whole coins.</summary>
    public static int LevelCompletedAdCoins(bool useBonus)
    {
        // The sum is made in 64 bits and capped at the largest int. With 25 coins and a share of
        // 0.5, the bonus of 12.5 is cut to 12 and the result is 37.
        int coins = Config.RewardLevelCompleteAd_Coins.GetValue();
        float bonusShare = useBonus ? Config.RewardedLevelCompleted_BonusStamp_Percentage : 0;
        return int.CreateSaturating(coins + (long)(coins * bonusShare));
    }

    public void NotEnoughCoinsAdWatched() => Pay(Config.RewardedNotEnoughCoins_Coins);

    public bool ShouldShowLevelEndedRewardBonus() =>
        Config.RewardedLevelCompleted_BonusStamp_IsAvailable
        && !bonusStampShown
        && StatisticsManager.Instance.SessionStatsData.TotalGamesWon >= Config.LevelEnd_PromoteDailyChallenge_GamesInSession;

    public void MarkLevelEndedRewardBonusAsUsed() => bonusStampShown = true;

    protected override void Restore(JsonData? stored)
    {
        // With nothing stored, the field keeps DateTime's default, so an advert counts as long
        // overdue. A date that reads as null becomes the start of yesterday.
        if (stored is not null)
            adWatchedTime = StoredDate.Read(stored[AdWatchedTimeKey]) ?? Clock.Now.Date.AddDays(-1);
    }

    static void Pay(ProgressiveValue<int> reward, int? coins = null)
    {
        // The value is read before the counter moves on. A caller's own amount replaces it, yet
        // the same reward still advances.
        WalletManager.Instance.Add(WALLET_TYPE.COINS, coins ?? reward.GetValue());
        reward.IncrementCounter();
    }
}
