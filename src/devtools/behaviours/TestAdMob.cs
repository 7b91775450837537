/*
 * Lets a tester try a rewarded advert, read its state and set the level progress, from three
 * optional buttons. OnStart attaches the handlers, and what they report replaces the text of one
 * label.
 */
using Ferrox.Ads;
using Zorvane.App.Play;

namespace Zorvane.DevTools.Behaviours;

/// <summary>Buttons to try the rewarded advert with.</summary>
public sealed class TestAdMob : Component
{
    public Button? auxButton { get; init; }
    public Button? showButton { get; init; }
    public Button? printStatusButton { get; init; }
    public required Label consoleText { get; init; }

    /// <summary>
    /// Progress is set to the fixed index 4, not to an empty state.
    /// </summary>
    public void ResetLevelProgress() => GameManager.Instance.LastCompletedLevelIndex = 4;

    public void OnShowRewardedButton()
    {
        // With no advert ready, the press prints the rewarded state instead of showing one.
        if (AdsManager.Instance.HasRewarded())
            AdsManager.Instance.ShowRewarded(() => Print("Rewarded granted"), () => Print("Rewarded canceled."));
        else
            OnPrintstatusButton();
    }

    public void OnPrintstatusButton() => Print(AdsManager.Instance.GetRewardedState().ToString());

    protected override void OnStart()
    {
        auxButton?.Clicked += ResetLevelProgress;
        showButton?.Clicked += OnShowRewardedButton;
        printStatusButton?.Clicked += OnPrintstatusButton;
    }

    void Print(string text) => consoleText.Text = text;
}
