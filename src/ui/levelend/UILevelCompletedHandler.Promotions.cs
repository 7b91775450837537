/*
 * Chooses which promotion, the daily challenge or another game, stands beside the rewarded video,
 * and handles the click on it. ProcessPromotionButtons runs at every showing of the panel; the two
 * setup methods then fill, report and count the button that is shown. Those counts decide whose
 * turn it is next time.
 */
using Zorvane.App;
using Zorvane.App.Daily;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.Online.Promotion;
using Zorvane.UI.Shared;
using static Zorvane.Monetization.Analytics.AnalyticsManager;
using static Zorvane.Puzzle.Macros;
using GAME_MODE = Zorvane.Puzzle.Levels.GAME_MODE;

namespace Zorvane.UI.LevelEnd;

public sealed partial class UILevelCompletedHandler
{
    Button crossSellingButton = null!, dailyChallengeButton = null!;
    Label crossSellingCoinsText = null!, dailyChallengeCoinsText = null!;
    Image crossSellingLogo = null!;
    Rectangle crossSellingCoinsPlaceholder = null!;
    /// <summary>
    /// Null while no game is on offer. The click handler relies on it being set, which holds
    /// because the button is visible only with a game.
    /// </summary>
    CrossSellingGame? currentGame;
    bool dailyClicked;
    /// <summary>
    /// With 0 and 0 the game goes first; then 0 &lt; 1 gives the daily challenge its turn, and at 1
    /// and 1 the game is next again.
    /// </summary>
    int crossSellingShowCounter, dailyShowCounter;

    void ProcessPromotionButtons(GAME_MODE gameMode, bool chapterCompleted)
    {
        // Daily levels and completed chapters show neither promotion.
        bool hasRoom = gameMode == GAME_MODE.CAMPAIGN && !chapterCompleted;
        bool daily = hasRoom && !dailyClicked && Controller.ShouldShowDailyChallenge_EndScreen();
        bool game = hasRoom && Controller.ShouldShowCrossSelling_EndScreen();
        // There is room for one, so they take turns.
        if (daily && game)
            (daily, game) = dailyShowCounter < crossSellingShowCounter ? (true, false) : (false, true);
        SetupDailyMissionButton(daily);
        SetupCrossSellingButton(game);
    }

    void SetupDailyMissionButton(bool daily)
    {
        dailyChallengeButton.Object.SetActive(daily);
        if (!daily)
            return;
        Report(BUTTON.END_DAILY_CHALLENGE, BUTTON_MODE.SHOW);
        dailyChallengeCoinsText.ShowGain(DailyChallengeManager.Instance.GetMaxCoinPrize());
        dailyShowCounter++;
    }

    void SetupCrossSellingButton(bool game)
    {
        // The manager may have no game to give even when the offer is allowed; the button is then
        // hidden and the showing is not counted.
        currentGame = game ? CrossSellingManager.Instance.GetGameToPromote() : null;
        crossSellingButton.Object.SetActive(currentGame is not null);
        if (currentGame is null)
            return;
        crossSellingButton.Interactable = true;
        crossSellingLogo.Sprite = currentGame.Icon;
        crossSellingCoinsText.ShowGain(currentGame.Reward);
        Report(BUTTON.END_CROSS_SELLING, BUTTON_MODE.SHOW);
        crossSellingShowCounter++;
    }

    void OnCrossSellingButtonClicked()
    {
        // The game is held in a local because the payout callback may run after a later showing
        // has changed currentGame.
        var (promotions, game) = (CrossSellingManager.Instance, currentGame!);
        // Turned off at once so that a second tap cannot collect the reward again; the next setup
        // turns it back on.
        crossSellingButton.Interactable = false;
        Report(BUTTON.END_CROSS_SELLING, BUTTON_MODE.CLICKED);
        promotions.OpenAppStore(game.Key, CrossSellingManager.INSTALL_ORIGIN.ENDSCREEN);
        promotions.SetGameToInstall(game.Key);
        CoinFlyList.Pay(crossSellingCoinsPlaceholder, 0.1f, () => promotions.CollectReward(game));
        this.DelayedInvoke(() => crossSellingButton.Object.SetActive(false), 1);
    }

    void OnDailyChallengeClicked()
    {
        Report(BUTTON.END_DAILY_CHALLENGE, BUTTON_MODE.CLICKED);
        dailyClicked = true;
        ScreenManager.Instance.Show(SCREENS.DAILY_CHALLENGE);
    }
}
