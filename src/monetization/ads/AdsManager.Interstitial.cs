/*
 * Keeps an interstitial loaded and passes show calls and callbacks on to the Interstitial format.
 * The poll calls UpdateInterstitial, which starts a walk down the cascade when a new advert is
 * due.
 */
using static Ferrox.Ads.InterstitialState;

namespace Ferrox.Ads;

public sealed partial class AdsManager
{
    InterstitialState _PrevIntState;

    public bool HasInterstitial() => Interstitial.State == Ready;

    public InterstitialState GetInterstitialState() => Interstitial.State;

    public void ShowInterstitial()
    {
        if (IsInitialized)
            Interstitial.Show();
    }

    /// <summary>
    /// The event is static, so it holds the callback until the same delegate is unregistered.
    /// </summary>
    public void RegisterInterstitialCallback(Action<InterstitialState> callback) =>
        Interstitial.OnInterstitialStateChange += callback;

    public void UnRegisterInterstitialCallback(Action<InterstitialState> callback) =>
        Interstitial.OnInterstitialStateChange -= callback;

    public void RegisterInterstitialPreShowCallback(Action<string> callback) =>
        Interstitial.OnInterstitialPreShowEvent += callback;

    public void UnRegisterInterstitialPreShowCallback(Action<string> callback) =>
        Interstitial.OnInterstitialPreShowEvent -= callback;

    void UpdateInterstitial()
    {
        _PrevIntState = Interstitial.State;
        // An empty or failed format waits for the request delay, at least 30 seconds. A ready
        // advert is replaced once it is more than 45 minutes old, and one being shown is left
        // alone.
        bool isDue = _PrevIntState switch
        {
            None or RequestFailed or ShowFailed or Failed => Interstitial.TicksSinceRequest >= _IntRequestDelayTicks,
            Ready => Interstitial.AdvertAge > _MaxAdLifetime,
            _ => false,
        };
        if (isDue)
            Walk(_InterstitialCascade, _Interstitials, Ready, Showing);
    }
}
