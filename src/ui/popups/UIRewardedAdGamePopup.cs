/*
 * Offers coins for an advert and keeps the button in step with whether one can be had. Each
 * showing starts a routine that polls the ads manager; a click runs the offer. A watched advert
 * ends in OnAdWatched, which stops the polling, pays and closes the popup.
 */
using System.Collections;
using Ferrox.Ads;
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.App.Play;
using Zorvane.Foundation.Localization;
using Zorvane.Monetization.Analytics;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Popups;

/// <summary>Offers free coins for an advert.</summary>
public sealed partial class UIRewardedAdGamePopup : CardPopup
{
    const float SecondsBetweenChecks = 0.25f, SecondsPerCoin = 0.11f;

    Button watchButton = null!;
    Label descriptionText = null!;
    Rectangle coinsOrigin = null!;
    RewardedOffer offer = null!;
    Routine? readiness;

    public override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        watchButton.Interactable = false;
        UpdateValues();
        readiness = StartRoutine(FollowReadiness());
    }

    protected override void OnStart()
    {
        offer = new("Ad_Game", AnalyticsManager.REWARD_ORIGIN.GAME_HELP,
            OnAdWatched, AnalyticsManager.Instance.LogRewardedCanceled)
        {
            BeforeShow = () => watchButton.Interactable = false,
            TellsWhenOffline = false,
        };
        watchButton.Clicked += OnWatchClicked;
        UpdateValues();
    }

    void UpdateValues() =>
        descriptionText.SetLocalizedText(LocalizationKeyEnum.FREE_GIFT_DESC, Controller.ConfigData.RewardAdGame_Coins.GetValue());

    IEnumerator FollowReadiness()
    {
        while (true)
        {
            // The wait comes before the check, so the button stays disabled for the first quarter
            // of a second.
            yield return Wait.Seconds(SecondsBetweenChecks);
            watchButton.Interactable = AdsManager.Instance.HasRewarded() || AdsManager.Instance.IsConsentRequiredForRewarded();
        }
    }

    void OnWatchClicked() => offer.Run();

    void OnAdWatched()
    {
        // Must come before the button is disabled for good, or the next check could enable it
        // again while the coins fly.
        readiness?.Stop();
        watchButton.Interactable = false;
        int before = WalletManager.Instance.GetCoins();
        CoinFlyList.Pay(coinsOrigin, 0.25f, () =>
        {
            StoreManager.Instance.GameAdWatched();
            GameManager.Instance.ShowedRewardedAds();
        });
        // The difference in balance is the gain, provided that Pay has run its action by the time
        // it returns. A gain of 10 flying coins keeps the popup open for 10 * 0.11 + 1 = 2.1
        // seconds.
        int flyingCoins = (WalletManager.Instance.GetCoins() - before) / CoinFlight.WorthOfACoin;
        WhileOpen(() => Hide(cancelled: false), flyingCoins * SecondsPerCoin + 1);
    }
}
