using System.Collections;

namespace Ferrox.Ads;

public sealed partial class AdsManager
{
    Action? _OnRewardCallback, _OnCancelCallback;
    RewardedState _PrevRewardedState;

    public bool HasRewarded() => Rewarded.State == RewardedState.Ready;

    public RewardedState GetRewardedState() => Rewarded.State;

    /// <summary>Shows the loaded advert. A later poll runs one of the callbacks, or neither when it fails to show.</summary>
    public void ShowRewarded(Action? onReward, Action? onCancel)
    {
        if (!IsInitialized)
            return;
        (_OnRewardCallback, _OnCancelCallback) = (onReward, onCancel);
        // Otherwise a showing that ends before the next poll, the same way as the last one, would look like no change.
        if (HasRewarded())
            _PrevRewardedState = RewardedState.Showing;
        Rewarded.Show();
    }

    public void RegisterRewardedCallback(Action<RewardedState> callback) => Rewarded.OnRewardedStateChange += callback;

    public void UnRegisterRewardedCallback(Action<RewardedState> callback) => Rewarded.OnRewardedStateChange -= callback;

    /// <summary>A routine that switches the button on once a rewarded advert is ready.</summary>
    public IEnumerator RewardedAdCheck(Button button)
    {
        while (Object.IsActiveInScene)
        {
            yield return Wait.Seconds(0.5);
            if (!HasRewarded())
                continue;
            button.Interactable = true;
            yield break;
        }
    }

    void UpdateRewarded()
    {
        if (Rewarded.State != _PrevRewardedState)
        {
            _PrevRewardedState = Rewarded.State;
            AnswerShowing();
        }
        bool hasExpired = HasRewarded() && Rewarded.AdvertAge > _MaxAdLifetime;
        if (hasExpired)
            EngineLog.Info("[AdsManager] Rewarded Expired");
        bool hasNone = Rewarded.State is RewardedState.None or RewardedState.RequestFailed or RewardedState.ShowFailed
            or RewardedState.Canceled or RewardedState.Failed;
        if (hasExpired || (hasNone && Rewarded.TicksSinceRequest >= _RewardRequestDelayTicks))
            Walk(_RewardedCascade, _Rewardeds, RewardedState.Ready, RewardedState.Showing);
    }

    void AnswerShowing()
    {
        if (Rewarded.State == RewardedState.Canceled)
        {
            Rewarded.SettleShowing();
            RunCallback(_OnCancelCallback);
        }
        else if (Rewarded.State == RewardedState.Rewarded)
        {
            RunCallback(_OnRewardCallback);
            Rewarded.OnRewardClaimed();
        }
    }

    static void RunCallback(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            // A screen's fault must not end the poll, and with it every advert of the run.
            EngineLog.Exception(error);
        }
    }
}
