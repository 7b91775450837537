/*
 * Checks the panel that follows a solved board: the chapter's coins, the advert that raises them,
 * promotions, newly opened themes and the way on. Most tests solve a level, often through Finish,
 * and then tap what the panel offers. Balances start at 200, and finishing a chapter, as levels 5
 * and 10 do, adds 250. Replays, daily boards and the end of the campaign have panels of their own,
 * which the last two tests cover.
 */
using Ferrox.Ads;
using Zorvane.App.Daily;
using Zorvane.App.Play;
using Zorvane.App.Themes;
using Zorvane.Sandbox;
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class LevelEndTests : IDisposable
{
    readonly Play game = Play.NewInstall();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1.2)]
    [InlineData(2.6)]
    public void TheChaptersCoinsOutliveACrashAtAnyMomentOfThePanel(double seconds)
    {
        // The coins must be saved as soon as the level is solved, since the first case crashes
        // with no wait at all.
        game.AtLevel(5).SolveLevel();
        game.Wait(seconds);
        game.Crash();
        game.AssertCoins(450);
    }

    [Fact]
    public void NextActsOnceHoweverItIsHammeredAndTheChaptersCoinsStillReachTheCounter()
    {
        game.AtLevel(5).SolveLevel();
        int starts = 0;
        // Subscribed only once level 5 is solved, so its own start is not counted.
        GameManager.OnGameStarted += (_, _) => starts++;
        game.WaitUntil(() => game.Shows("NextLevelButton"));
        // The place is kept instead of the button, so the taps go on after the button has gone and
        // would hit whatever takes its place.
        var place = game.Find("NextLevelButton").Rect.WorldCenter;
        for (int i = 0; i < 40; i++)
            game.Tap(place);

        game.AssertCoins(450);
        Assert.Equal((6, 1), (game.Level, starts));
    }

    [Fact]
    public void TheAdvertCanBeTriedUntilItHasPaidAndThenNoMore()
    {
        Finish(7);
        // Assert.Superset takes the expected texts first; the panel may show others besides.
        Assert.Superset(new HashSet<string> { "+150", "+50%", "2 / 5", "Level 8" }, game.Texts().ToHashSet());

        // An advert that fails to show must leave the offer standing.
        game.Sandbox.Adverts.FailsToShow = true;
        game.Tap("RewardedAdButton");
        game.Settle();
        game.Sandbox.Adverts.FailsToShow = false;
        StartAdvert();
        // Closed early, so nothing is paid, and the offer must survive this too.
        game.TapWhenLive("CloseAdvertButton");
        game.AssertCoins(200);

        StartAdvert();
        game.WaitUntil(() => game.Coins > 200);
        // Going offline exposes a button that still reacts: a further tap would open the offline
        // message, which the next line rules out.
        game.Sandbox.Network.Mode = NetworkMode.Offline;
        game.TapIfReachable("RewardedAdButton");
        Assert.Equal("", game.Popup);
        game.AssertCoins(350);
        Assert.False(game.Shows("RewardedAdButton"));

        void StartAdvert()
        {
            // After a failed or closed advert the next one has to load first, or the tap would
            // find none ready.
            game.WaitUntil(() => AdsManager.Instance.HasRewarded(), 120);
            game.Tap("RewardedAdButton");
        }
    }

    [Fact]
    public void ThePromotionsTakeTurnsAndAPromotedGamePaysOnce()
    {
        Finish(6);
        Assert.False(game.Shows("DailyPromotionButton"));
        game.Tap("CrossSellingButton");
        // The second tap may neither pay nor open the link again, so the balance is 200 + 100.
        game.Tap("CrossSellingButton");
        game.AssertCoins(300);
        Assert.Single(game.Sandbox.Links.Opened);

        Finish(7);
        Assert.False(game.Shows("CrossSellingButton"));
        Assert.True(game.Shows("DailyPromotionButton"));

        // After the other promotion's turn this one is back, and pays another 100.
        Finish(8);
        game.Tap("CrossSellingButton");
        game.AssertCoins(400);
    }

    [Theory]
    [InlineData("ApplyThemeButton", "dusk")]
    [InlineData("ContinueThemeButton", "meadow")]
    public void AChapterThatOpensAThemePresentsItBeforeGoingOn(string button, string theme)
    {
        Finish(10);
        // The theme comes first, so the buttons that lead on or offer more must wait until the
        // player has decided.
        Assert.False(game.Shows("NextLevelButton") || game.Shows("RewardedAdButton") || game.Shows("CrossSellingButton"));
        game.TapWhenLive(button);
        game.AssertCoins(450);
        // Applying switches to "dusk", while continuing keeps "meadow"; both go on to level 11.
        Assert.Equal((11, theme), (game.Level, ThemeManager.Instance.CurrentThemeID));
        Assert.True(game.Shows("BackButton"));
    }

    [Fact]
    public void AReplayShowsNoProgressAndADailyBoardShowsTheDays()
    {
        // The player is at level 8 and replays level 4, so the panel must lead to level 8 and not
        // to level 5.
        game.InSession(3).AtHome(8).Levels.StartLevel(4);
        game.SolveLevel();
        game.AssertCoins(200);
        Assert.False(game.Shows("ProgressCard"));
        Assert.Contains("Level 8", game.Texts());

        // The steps count from 0 here, but the panel shows the first as "1 / 4".
        DailyChallengeManager.Instance.StartGame(0);
        game.SolveLevel();
        game.Wait(2);
        Assert.Superset(new HashSet<string> { "1 / 4", "Continue" }, game.Texts().ToHashSet());
        Assert.False(game.Shows("ChapterCoins") || game.Shows("RewardedAdButton"));
    }

    [Fact]
    public void PastTheLastLevelEveryButtonSaysWhereItLeadsAndReplaysAndDailyBoardsGoOn()
    {
        game.AsRegular(1000).TapThrough("PlayButton").SolveLevel();
        game.WaitUntil(() => game.Shows("NextLevelButton"));
        AssertNamesNoLevelPastTheLast("Main menu");

        LeaveForHome();
        // The message comes the first time the campaign is finished; the replay further down must
        // end without it.
        Assert.Equal("message", game.Popup);
        Assert.Contains(game.Texts(), text => text.StartsWith("You have solved every level", StringComparison.Ordinal));
        game.TapThrough("OkButton");
        Assert.Equal("main", game.Screen);
        AssertNamesNoLevelPastTheLast("Choose a level");

        game.TapThrough("PlayButton", "Chapter 41/ChapterButton", "Level 975").Swipe(game.FormableWord());
        // A reminder to come back names the level that was left unfinished.
        Assert.Equal(975, game.Levels.GetCurrentStep());
        // Level 975 was already solved, so finishing it leads back to the main menu as well.
        game.SolveLevel();
        game.WaitUntil(() => game.Shows("NextLevelButton"));
        AssertNamesNoLevelPastTheLast("Main menu");
        LeaveForHome();
        Assert.Equal("", game.Popup);

        game.TapThrough("DailyChallengeButton", "Step 1/StepButton");
        Assert.Equal("game", game.Screen);
        game.SolveLevel();
        game.Wait(2);
        Assert.Contains("Continue", game.Texts());

        void LeaveForHome()
        {
            game.Tap("NextLevelButton");
            // An advert may come up on the way home. Each poll closes it if it can, and the wait
            // ends only when the home screen is there with no advert left over it.
            game.WaitUntil(() => game.Screen == "main" && !game.TapIfReachable("CloseAdvertButton") && !game.Shows("TestAdvert"));
            game.Settle();
        }

        void AssertNamesNoLevelPastTheLast(string button)
        {
            Assert.Contains(button, game.Texts());
            // 1001 is what a button would show if it simply added one to the last level.
            Assert.DoesNotContain(game.Texts(), text => text.Contains("1001", StringComparison.Ordinal));
        }
    }

    void Finish(int level)
    {
        game.AtLevel(level).SolveLevel();
        // Gives the panel time to appear before the callers look at its buttons.
        game.Wait(1.5);
    }
}
