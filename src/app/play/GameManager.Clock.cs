using Ferrox.Ads;

namespace Zorvane.App.Play;

// The level's clock runs while the board is in front of the player, and each such second counts once.
public sealed partial class GameManager
{
    bool isInBackground;

    /// <summary>The game is in the background or under a full-screen advert.</summary>
    bool isAway;

    /// <summary>The milliseconds played in the active level.</summary>
    public int PlayTime => Math.Max(0, gameState == GAME_STATE.PLAYING ? record.GetTime() : record.accumulatedTime);

    static bool IsAdvertShowing =>
        AdsManager.Instance.GetInterstitialState() == InterstitialState.Showing
        || AdsManager.Instance.GetRewardedState() == RewardedState.Showing
        || AdsManager.Instance.GetAppOpenAdState() == AppOpenAdState.Showing;

    /// <summary>Whether the player has gone without a word for long enough to be offered coins.</summary>
    public bool ShouldShowRewardedAds() => record.GetTimeSinceLastWord() > Config.RewardAdGame_TimeShowButton;

    public void ShowedRewardedAds()
    {
        record.watchedRewarded++;
        record.lastWordFoundTime = (float)Time.Real;
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused && Controller.LeftBootstrapper)
            SaveManager.Instance.Save(this);
        isInBackground = isPaused;
        // The return is left to the next frame: only then does the game's clock jump over the absence.
        if (isPaused)
            SetAway(true);
    }

    protected override void OnFrame() => SetAway(isInBackground || IsAdvertShowing);

    void SetAway(bool away)
    {
        if (isAway == away)
            return;
        isAway = away;
        FollowThePlayer();
    }

    void FollowThePlayer() => Time_PauseGame(
        isAway || ScreenManager.Instance.CurrentScreenId != Macros.SCREENS.GAME || PopupManager.Instance.IsPopupShowing());

    void Time_StartGame() => record.ResetTime();

    void Time_PauseGame(bool pause)
    {
        if (gameState is GAME_STATE.PLAYING or GAME_STATE.PAUSED)
            ChangeState(pause ? GAME_STATE.PAUSED : GAME_STATE.PLAYING);
    }

    void Time_FinishGame() => ChangeState(GAME_STATE.ENDED);

    void ChangeState(GAME_STATE state)
    {
        record.accumulatedTime = PlayTime;
        record.ResetTime();
        gameState = state;
    }

    /// <summary>A level that is taken up again counts on from where it was left.</summary>
    void KeepPlayTime()
    {
        if (gameState is GAME_STATE.PLAYING or GAME_STATE.PAUSED)
            ActiveLevelSaveData?.time = PlayTime;
    }
}
