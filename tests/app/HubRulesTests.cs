/*
 * Checks the rules that decide when features, adverts and the rating panel appear, and the
 * statistics built from finished games. FirstLevelWith moves the player's progress to ask a rule
 * at each level, while Finish reports won games straight to the statistics without playing them.
 * Both change the one game that the test owns, so the order of calls within a test matters.
 */
using Zorvane.App;
using Zorvane.App.Statistics;
using Zorvane.Puzzle.Levels;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

public sealed class HubRulesTests : IDisposable
{
    readonly Play game = Play.NewInstall();

    public void Dispose() => game.Dispose();

    [Fact]
    public void FeaturesOpenWithTheirLevelAndSession()
    {
        Assert.Equal(
            [4, 8, 16, 4],
            [
                FirstLevelWith(Controller.ShouldShowHint_Shuffle), FirstLevelWith(Controller.ShouldShowHint_Letter),
                FirstLevelWith(Controller.ShouldShowHint_Tile), FirstLevelWith(Controller.IsDictionaryAvailable),
            ]);
        Assert.Equal(7, FirstLevelWith(Controller.ShouldShowBanner));
        // Zero means that none of the thirty levels opens the feature, here because this is still
        // the first session.
        Assert.Equal(0, FirstLevelWith(Controller.IsDailyChallangeAvailable));

        game.InSession(2);
        Controller.ChangeLanguage("de");

        Assert.Equal(4, FirstLevelWith(Controller.IsDailyChallangeAvailable));
        Assert.Equal(0, FirstLevelWith(Controller.IsDailyRewardAvailable));
        // The dictionary that opened at level 4 above stays closed once the language is German.
        Assert.Equal(0, FirstLevelWith(Controller.IsDictionaryAvailable));
    }

    [Theory]
    [InlineData(3, false, "0001001")]
    [InlineData(0, false, "0000000")]
    [InlineData(1, true, "0000000")]
    public void AnInterstitialFollowsEveryFewLevelsOfARun(int interval, bool removed, string dueAfterEachLevel)
    {
        game.AtHome(7);
        (Controller.ConfigData.Ads_Interval_Interstitial, Controller.ConfigData.Ads_Disabled) = (interval, removed);

        foreach (char due in dueAfterEachLevel)
        {
            Assert.Equal(due == '1', Controller.ShouldShowInterstitial());
            Finish();
        }
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(7, true)]
    public void ALongAbsenceEndsWithAnAdvert(int minutes, bool shows)
    {
        game.InSession(3).Wait(1);

        game.LeaveFor(TimeSpan.FromMinutes(minutes));
        game.Wait(1);

        Assert.Equal(shows, game.Shows("TestAdvert"));
    }

    [Fact]
    public void TheRatingPanelComesAfterNineLevelsAndTwentyAfterItWasClosed()
    {
        game.AtHome();
        Assert.Equal(9, GamesUntilAsked());
        Controller.ShowAppRater(null);
        game.Wait(1);
        game.Press(Key.Back);
        game.Wait(1);

        // The wait of twenty games has to survive a restart, so the closing of the panel must have
        // been stored.
        game.Restart();

        Assert.Equal(20, GamesUntilAsked());

        // A game is finished before each question, so the number returned is the count of games
        // played, and none in 99 throws.
        static int GamesUntilAsked() => Enumerable.Range(1, 99).First(_ =>
        {
            Finish();
            return Controller.ShouldShowAppRater();
        });
    }

    [Fact]
    public void StatisticsAreWorkedOutFromTheStoredGames()
    {
        Finish(40_000);
        Finish(25_000, letterHints: 2);
        Finish(61_000, GAME_MODE.DAILY);

        // After the crash the totals can only come from what was stored when each game finished.
        game.Crash();

        var (all, session) = (StatisticsManager.Instance.StatsData, StatisticsManager.Instance.SessionStatsData);
        // The average is (40,000 + 25,000 + 61,000) / 3 = 42,000, and the game with two letter
        // hints is not a win without help.
        Assert.Equal((25_000, 61_000, 42_000, 2), (all.ShortestWinTime, all.LongestWinTime, all.AvgWinTime, all.WinsWithoutHelp));
        Assert.Equal([2, 1], all.GamesWon);
        Assert.Equal((2, 3), (all.HintsUsed[Controller.HINTS.LETTER], all.GamesWonCategory["pets"]));
        // The run after the crash is the second session and has no games of its own yet.
        Assert.Equal((2, 1, 0), (all.TotalSessions, session.TotalSessions, session.TotalGamesPlayed));
    }

    static void Finish(int time = 1000, GAME_MODE mode = GAME_MODE.CAMPAIGN, int letterHints = 0) =>
        StatisticsManager.Instance.OnGameFinished("0", "pets", mode, time, true, 0, letterHints, 0, 3, 0);

    /// <summary>
    /// The level being played is two above the last completed index, so number 1 sets -1, nothing
    /// completed. Progress stays where the search stopped.
    /// </summary>
    int FirstLevelWith(Func<bool> feature) => Enumerable.Range(1, 30).FirstOrDefault(number =>
    {
        game.Levels.LastCompletedLevelIndex = number - 2;
        return feature();
    });
}
