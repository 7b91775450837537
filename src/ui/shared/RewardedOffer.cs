using Ferrox.Ads;
using Zorvane.Foundation.Frame;
using Zorvane.Monetization.Analytics;
using Zorvane.Platform;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.UI.Shared;

/// <summary>What a tap on a "watch an advert" button sets off. Each button keeps one for as long as it lives.</summary>
public sealed class RewardedOffer(string formOrigin, AnalyticsManager.REWARD_ORIGIN origin, Action onSuccess, Action onCanceled)
{
    bool awaitsForm;

    public Action? BeforeShow { get; init; }
    public Action? AfterShow { get; init; }

    /// <summary>Whether a popup tells the player that adverts need a connection.</summary>
    public bool TellsWhenOffline { get; init; } = true;

    /// <summary>Does nothing while the form or the advert of an earlier tap has yet to answer.</summary>
    public void Run()
    {
        if (awaitsForm || AdsManager.Instance.GetRewardedState() is RewardedState.Showing or RewardedState.Rewarded)
            return;
        if (AdsManager.Instance.IsConsentRequiredForRewarded())
            AskForConsent();
        else if (AdsManager.Instance.HasRewarded())
            ShowAdvert();
        else if (TellsWhenOffline && !Services.Get<INetwork>().IsReachable)
            PopupManager.Instance.Show(POPUPS.GAME_AD_OFFLINE);
        else
            AdsManagerReporter.ReportRewardedNotReady(origin.ToString());
    }

    void AskForConsent()
    {
        awaitsForm = true;
        AdsManager.Instance.ShowPrivacyOptionsForm(formOrigin, (_, allowed) =>
        {
            awaitsForm = false;
            // Allowing adverts is rewarded as if one had been watched.
            if (allowed)
                onSuccess();
        });
    }

    void ShowAdvert()
    {
        BeforeShow?.Invoke();
        AdsManager.Instance.ShowRewarded(onSuccess, onCanceled);
        AnalyticsManager.Instance.LogShowRewarded(origin);
        AfterShow?.Invoke();
    }
}
