/*
 * Offers coins for watching a video at the end of a level. SetupRewardButton decides at each
 * showing whether the button appears and whether a bonus applies, and writes the amount on it. A
 * click runs Offer, which reports through its callbacks whether the video was finished or
 * cancelled.
 */
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.Foundation;
using Zorvane.Monetization.Analytics;
using Zorvane.UI.Shared;
using static Zorvane.Monetization.Analytics.AnalyticsManager;

namespace Zorvane.UI.LevelEnd;

public sealed partial class UILevelCompletedHandler
{
    Button rewardedAdButton = null!;
    Label rewardedAdText = null!, rewardedBonusStampPercentage = null!;
    Image rewardedAdCoinsImage = null!;
    SceneObject rewardedBonusStamp = null!;
    bool useBonus;

    /// <summary>
    /// Built on first use and then kept, because its callbacks belong to this instance and a field
    /// initializer could not refer to them. AfterShow reads useBonus when it runs, so the same
    /// offer serves later showings.
    /// </summary>
    RewardedOffer Offer => field ??= new(
        "Game_End", REWARD_ORIGIN.GAME_END, OnRewardedAdFinishedSuccess, OnRewardedAdFinishedCanceled)
    {
        AfterShow = () =>
        {
            Report(BUTTON.END_REWARD, BUTTON_MODE.CLICKED);
            if (useBonus)
                Report(BUTTON.END_BONUS_STAMP, BUTTON_MODE.CLICKED);
        },
    };

    static void Report(BUTTON button, BUTTON_MODE mode) => AnalyticsManager.Instance.LogButtonStatus(button, mode);

    static void OnRewardedAdFinishedCanceled() => AnalyticsManager.Instance.LogRewardedCanceled();

    void SetupRewardButton(bool show)
    {
        rewardedAdButton.Object.SetActive(show);
        if (!show)
            return;
        rewardedAdButton.Interactable = true;
        Report(BUTTON.END_REWARD, BUTTON_MODE.SHOW);
        // Asked once and remembered, since marking the bonus as used below may change the answer
        // before the amount is written.
        useBonus = StoreManager.Instance.ShouldShowLevelEndedRewardBonus();
        rewardedBonusStamp.SetActive(useBonus);
        if (useBonus)
        {
            float bonus = Controller.ConfigData.RewardedLevelCompleted_BonusStamp_Percentage;
            // The setting is a fraction: 0.5 becomes 50 and reads +50%. The cast drops anything
            // after the decimal point.
            rewardedBonusStampPercentage.ShowAmount((int)(bonus * 100), "+", "%");
            Report(BUTTON.END_BONUS_STAMP, BUTTON_MODE.SHOW);
            // Showing the stamp uses the bonus up, whether or not the video is watched.
            StoreManager.Instance.MarkLevelEndedRewardBonusAsUsed();
        }
        rewardedAdText.ShowGain(StoreManager.LevelCompletedAdCoins(useBonus));
    }

    void OnRewardedAdClicked() => Offer.Run();

    void OnRewardedAdFinishedSuccess()
    {
        EngineLog.Info("[Rewarded] OnRewardedAdFinishedSuccess");
        rewardedAdButton.Interactable = false;
        CoinFlyList.Pay(rewardedAdCoinsImage.Rect, 0.1f, () => StoreManager.Instance.LevelCompletedAdWatched(useBonus));
        useBonus = false;
        this.DelayedInvoke(() => rewardedAdButton.Object.SetActive(false), 0.5f);
    }
}
