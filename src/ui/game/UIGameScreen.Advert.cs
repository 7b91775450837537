/*
 * Offers the player a rewarded advert during a game. StartRewardedAdRoutine starts a routine that
 * asks the controller once a second whether the offer is due, then shows the button. Pressing it
 * runs Offer, whose outcome lands in the success or the cancel handler; both start the wait again.
 */
using System.Collections;
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.App.Play;
using Zorvane.Foundation.Frame;
using Zorvane.Monetization.Analytics;
using Zorvane.UI.Shared;
using static Zorvane.Monetization.Analytics.AnalyticsManager;

namespace Zorvane.UI.Game;

// A player who has found nothing for a while is offered coins for an advert.
public sealed partial class UIGameScreen
{
    public Button AdButton = null!;

    Label rewardedAdText = null!;
    Routine? rewardedAdRoutine;

    /// <summary>
    /// The offer is created on first use and then kept, because its callbacks need the screen
    /// instance, which a field initializer cannot refer to.
    /// </summary>
    RewardedOffer Offer => field ??= new(
        "Ad_Game_Help", REWARD_ORIGIN.GAME_HELP, OnRewardedAdFinishedSuccess, OnRewardedAdFinishedCanceled)
    {
        AfterShow = () =>
        {
            AnalyticsManager.Instance.LogButtonStatus(BUTTON.GAME_REWARD, BUTTON_MODE.CLICKED);
            AdButton.Object.SetActive(false);
        },
    };

    void OnAdButtonPressed() => Offer.Run();

    void UpdateAdValueText() => rewardedAdText.ShowGain(Controller.ConfigData.RewardAdGame_Coins.GetValue());

    void StartRewardedAdRoutine()
    {
        if (!Controller.IsGameRewardedAdAvailable())
            return;
        // A wait still in progress is stopped first, so that two routines do not drive the same
        // button.
        rewardedAdRoutine?.Stop();
        rewardedAdRoutine = StartRoutine(OfferWhenDue());
    }

    IEnumerator OfferWhenDue()
    {
        AdButton.Object.SetActive(false);
        bool isDue;
        do
        {
            yield return Wait.Seconds(1);
            // The wait ends when the offer is due or another screen has taken over. If both happen
            // in the same second, isDue wins and the button is still shown.
            isDue = Controller.ShouldShowRewardedAdButton();
        }
        while (!isDue && ScreenManager.Instance.CurrentScreenId == Id);

        // The routine is about to end, so its handle is dropped and a later start has nothing to
        // stop.
        rewardedAdRoutine = null;
        if (!isDue)
            yield break;
        // The amount is read just before showing, so the button carries the configured value of
        // that moment.
        UpdateAdValueText();
        AdButton.Object.SetActive(true);
        AnalyticsManager.Instance.LogButtonStatus(BUTTON.GAME_REWARD, BUTTON_MODE.SHOW);
    }

    void OnRewardedAdFinishedSuccess()
    {
        // The payment takes the button's rectangle as its starting point, though the button itself
        // was hidden when the advert was shown.
        CoinFlyList.Pay(AdButton.Rect, 0.25f, StoreManager.Instance.GameAdWatched);
        GameManager.Instance.ShowedRewardedAds();
        StartRewardedAdRoutine();
    }

    void OnRewardedAdFinishedCanceled()
    {
        AnalyticsManager.Instance.LogRewardedCanceled();
        StartRewardedAdRoutine();
    }
}
