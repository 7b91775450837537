/*
 * Offers the store or a rewarded advert to a player short of coins. OnStart wires the buttons and
 * makes the offer; OnShowing decides which buttons are seen. A watched advert comes back through
 * OnAdWatched, which pays and then closes the popup.
 */
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.Foundation.Frame;
using Zorvane.Monetization.Analytics;
using Zorvane.Puzzle;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Popups;

/// <summary>Shows the ways to more coins when something cannot be paid: the store, and an advert if one can be had.</summary>
public sealed partial class UINotEnoughCoinsPopup : CardPopup
{
    Button openStoreButton = null!, noThanksButton = null!, watchAdButton = null!;
    Label coinsText = null!;
    Rectangle coinsPlaceholder = null!;
    RewardedOffer offer = null!;

    public override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        // Read once, so that the advert and refusal buttons stay opposites: one of the two is
        // shown, never both.
        bool offersAdvert = Controller.CanOfferRewarded;
        watchAdButton.Object.SetActive(offersAdvert);
        // OnAdWatched disables the button, and without this it would stay dead at the next
        // showing.
        watchAdButton.Interactable = true;
        noThanksButton.Object.SetActive(!offersAdvert);
        coinsText.ShowGain(Controller.ConfigData.RewardedNotEnoughCoins_Coins.GetValue());
    }

    protected override void OnStart()
    {
        offer = new("Not_Enough_Coins", AnalyticsManager.REWARD_ORIGIN.NOT_ENOUGH_COINS,
            OnAdWatched, AnalyticsManager.Instance.LogRewardedCanceled);
        openStoreButton.Clicked += OnOpenStoreClicked;
        noThanksButton.Clicked += OnCloseClicked;
        watchAdButton.Clicked += OnWatchAdClicked;
    }

    void OnOpenStoreClicked()
    {
        Hide(cancelled: false);
        ScreenManager.Instance.ShowDelayed(Macros.SCREENS.STORE, 0.5f);
    }

    void OnWatchAdClicked() => offer.Run();

    void OnAdWatched()
    {
        // Stops a second click during the second before the popup closes.
        watchAdButton.Interactable = false;
        CoinFlyList.Pay(coinsPlaceholder, 0.1f, StoreManager.Instance.NotEnoughCoinsAdWatched);
        WhileOpen(OnCloseClicked, 1);
    }
}
