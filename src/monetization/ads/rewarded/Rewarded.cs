namespace Ferrox.Ads;

/// <summary>The full-screen advert that the player chooses to watch for a prize.</summary>
public abstract class Rewarded : FullScreenUnit<Rewarded, RewardedState>
{
    // Once the game has acted on a showing, the state belongs to the next advert, and late news must not touch it.
    static readonly PerGame<bool> isShowingSettled = new();

    public static event Action<RewardedState>? OnRewardedStateChange
    {
        add => StateChanged += value;
        remove => StateChanged -= value;
    }

    public static void Show() => Current?.ShowRewarded();

    public static void Destroy() => State = RewardedState.None;

    public static void OnRewardClaimed()
    {
        SettleShowing();
        State = RewardedState.None;
    }

    internal static void SettleShowing() => isShowingSettled.Value = true;

    public virtual void ShowRewarded()
    {
        isShowingSettled.Value = false;
        if (State != RewardedState.Ready)
            return;
        // The state comes first, since its listeners report how long the advert has waited.
        State = RewardedState.Showing;
        LastRequestTime = LongAgo;
    }

    protected internal override void OnLoaded() => State = RewardedState.Ready;

    protected internal override void OnClosed()
    {
        if (!isShowingSettled.Value && State != RewardedState.Rewarded)
            State = RewardedState.Canceled;
    }

    protected virtual void OnFailedToShow() => State = RewardedState.ShowFailed;

    protected virtual void OnRewarded()
    {
        if (!isShowingSettled.Value)
            State = RewardedState.Rewarded;
    }
}
