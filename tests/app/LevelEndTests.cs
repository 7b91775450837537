/*
 * Follows what happens from the moment a level is solved: play time, chapter coins, themes, the
 * rating panel, the message after the last level and the score reports. The tests drive the real
 * screens, and many then crash, quit or restart the game to see what had reached the disk. Level
 * numbers count from one, while StartLevel takes an index from zero, so StartLevel(4) opens level
 * 5.
 */
using Zorvane.App;
using Zorvane.App.Statistics;
using Zorvane.App.Themes;
using Zorvane.Foundation.Frame;
using Zorvane.Online.Backend;
using Zorvane.Sandbox;
using Zorvane.Tests.Foundation;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

public sealed class LevelEndTests
{
    [Fact]
    public void EachPlayedSecondCountsOnce()
    {
        using var game = Play.NewInstall().AtHome(3);
        game.Levels.StartNextLevel();
        game.Wait(4);

        PopupManager.Instance.Show("settings");
        game.Wait(7);
        game.LeaveFor(TimeSpan.FromSeconds(60));
        game.Wait(7);
        PopupManager.Instance.CloseAllPopups();
        game.Wait(1);
        game.Restart();
        game.Levels.StartNextLevel();
        double resumed = Time.Real;
        game.SolveLevel();
        // Four seconds before the popup and one after it make 5; the time under the settings and
        // away from the game is left out. The rest is measured from the resumed level to its
        // solution.
        double played = 1000 * (5 + Time.Real - resumed);

        // The report is awaited because it need not have been sent when the level is solved.
        game.WaitUntil(() => game.Sandbox.Events.Recent.Any(sent => sent.Values.ContainsKey("registerid")));
        var report = game.Sandbox.Events.Recent.Single(sent => sent.Values.ContainsKey("registerid"));
        Assert.Equal(played, int.Parse((string)report.Values["time"]!), tolerance: 40);
        Assert.Equal(played, StatisticsManager.Instance.StatsData.Records.Single().time, tolerance: 40);
    }

    [Fact]
    public void TheChaptersCoinsReachTheDiskBeforeItsLastLevelDoes()
    {
        var disk = new FailingDisk();
        // The disk is registered while the host is installed, so that the game's saves go through
        // it and their order is recorded.
        using var game = Play.NewInstall(options: new() { Host = new() { Install = () => Services.Add<Disk>(disk) } }).AtLevel(5);

        game.SolveLevel();
        // Were the level saved first, a crash between the two writes would leave the chapter
        // finished and its coins lost.
        string[] inOrder = ["wallet_manager", "game_manager"];
        Assert.Equal(inOrder, disk.Replaced.Where(inOrder.Contains).TakeLast(2));
        game.Crash();

        // Level 5 ends a chapter: 200 + 250 = 450 coins.
        Assert.Equal((450, 6), (game.Coins, game.Levels.CurrentLevelNumber));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCounterCatchesUpWithTheChaptersCoins(bool waitsForThePanel)
    {
        using var game = Play.NewInstall().AtLevel(5);
        game.SolveLevel();
        // The screen still shows the old amount at this point, which is what the counter has to
        // catch up from.
        Assert.Contains("200", game.Texts());

        if (!waitsForThePanel)
            game.Press(Key.Back);
        game.Wait(7);

        Assert.Contains("450", game.Texts());
        // The coins are the same on both paths; the settings button is visible only after the
        // panel was left with Back.
        Assert.Equal((450, !waitsForThePanel), (game.Coins, game.Shows("SettingsButton")));
    }

    [Fact]
    public void AChapterOpensItsThemeAndPaysOnlyTheFirstTime()
    {
        using var game = Play.NewInstall().AtLevel(10);
        // The theme is refused until level 10 is solved, which gives the later success its
        // meaning.
        Assert.False(ThemeManager.Instance.ApplyTheme("dusk"));
        game.SolveLevel();
        game.NextLevel();
        Assert.True(ThemeManager.Instance.ApplyTheme("dusk"));

        // Level 5 ends a chapter that lies behind the player, so solving it again pays nothing,
        // and Next leads to level 11 rather than 6.
        game.Levels.StartLevel(4);
        game.SolveLevel();
        game.NextLevel();
        Assert.Equal((11, 450), (game.Level, game.Coins));

        game.Restart();
        // Replays count as games won, hence 2, while the levels skipped by AtLevel do not.
        Assert.Equal(("dusk", 2), (ThemeManager.Instance.CurrentThemeID, StatisticsManager.Instance.StatsData.TotalGamesWon));
    }

    [Fact]
    public void AGameLeftUnderTheRatingPanelKeepsTheThemeThatItsLevelOpened()
    {
        using var game = Play.NewInstall().AtLevel(10);
        // With zero levels required, the panel comes up after this very level.
        Controller.ConfigData.AppRater_MinGames.levels = 0;
        game.SolveLevel();
        game.Wait(2);
        Assert.True(game.Levels.IsAskingForRating);

        // The crash comes before the panel is answered, so the theme must not wait for that answer
        // to be stored.
        game.Crash();

        Assert.True(ThemeManager.Instance.ApplyTheme("dusk"));
    }

    [Fact]
    public void APlayerWhoGoesHomeAfterTappingNextStaysThere()
    {
        using var game = Play.NewInstall().AtLevel(2);
        game.SolveLevel();
        // The button is tapped as soon as it can be reached, and Back follows at once, while the
        // move to the next level may still be under way.
        game.WaitUntil(() => game.TapIfReachable("NextLevelButton"));

        game.Press(Key.Back);
        game.Wait(3);
        Assert.Equal("main", game.Screen);

        game.Tap("PlayButton");
        game.Settle();
        game.Swipe(game.FormableWord());
        // Playing on must open level 3 in working order: one of its three words is found and two
        // remain.
        Assert.Equal((3, 2), (game.Level, game.RemainingWords().Count));
    }

    [Fact]
    public void AfterTheLastLevelThePlayerIsToldSoOnceAndCanPlayOn()
    {
        using var game = Play.NewInstall().AtLevel(1000);
        game.SolveLevel();
        game.NextLevel();

        Assert.Equal(("main", "message"), (game.Screen, game.Popup));
        Assert.Contains(game.Texts(), text => text.StartsWith("You have solved every level"));

        game.Tap("OkButton");
        // Index 999 is level 1000, the last one; solving it again must lead home without the
        // message.
        Assert.True(game.Levels.StartLevel(999));
        game.SolveLevel();
        game.NextLevel();
        Assert.Equal(("main", ""), (game.Screen, game.Popup));

        Assert.True(game.Levels.StartLevel(6));
        game.SolveLevel();
    }

    [Fact]
    public void AFinaleLeftByTheBackKeyIsNotCelebratedAfterAReplayOfIt()
    {
        using var game = Play.NewInstall().AtLevel(1000);
        game.SolveLevel();
        game.WaitUntil(() => game.Shows("NextLevelButton"));
        // Leaving by Back skips the Next button, so the message is not shown here, and it must not
        // stay pending for the replay.
        game.Press(Key.Back);
        game.Settle();
        Assert.Equal("main", game.Screen);

        Assert.True(game.Levels.StartLevel(999));
        game.SolveLevel();
        game.NextLevel();

        Assert.Equal(("main", ""), (game.Screen, game.Popup));
    }

    [Theory]
    [InlineData(NetworkMode.Stalled, 2)]
    [InlineData(NetworkMode.Online, 0)]
    public void ScoresThatHadNoAnswerWhenTheGameQuitAreSentByTheNextRun(NetworkMode mode, int sentLater)
    {
        using var game = Play.NewInstall().AtLevel(2);
        var network = game.Sandbox.Network;
        // With the credentials at hand, the first report goes out at once and the second waits behind it.
        game.SolveLevel();
        // The level's own report needs time to be answered before the network changes, or it would
        // be counted with the two below.
        game.Wait(5);
        network.Mode = mode;
        for (int report = 0; report < 2; report++)
            GameScoreService.LogGameScore(new() { levelIndex = report }, "", null);
        game.Wait(2);

        game.Quit();
        network.Mode = NetworkMode.Online;
        game.StartAgain();
        game.Wait(15);

        // Both unanswered scores are sent by the next run; scores that were answered are not sent
        // again.
        Assert.Equal(sentLater, game.Sandbox.Events.Recent.Count(sent => sent is { Service: "backend", Name: "score" }));
    }

    [Fact]
    public void TimeInTheBackgroundOrUnderAnAdvertIsNotPlayTime()
    {
        using var game = Play.NewInstall().AtLevel(5);
        int before = game.Levels.PlayTime;

        game.LeaveFor(TimeSpan.FromMinutes(2));
        Assert.False(game.Levels.ShouldShowRewardedAds());
        game.Wait(1);
        Ferrox.Ads.AdsManager.Instance.ShowInterstitial();
        game.Wait(10);
        game.Tap("CloseAdvertButton");
        game.Wait(1);

        // Only the two waits of one second count, in milliseconds; the two minutes away and the
        // ten seconds of advert do not.
        Assert.Equal(before + 2000, game.Levels.PlayTime, tolerance: 100);
    }
}
