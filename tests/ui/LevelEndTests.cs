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
    public void The_chapters_coins_outlive_a_crash_at_any_moment_of_the_panel(double seconds)
    {
        game.AtLevel(5).SolveLevel();
        game.Wait(seconds);
        game.Crash();
        game.AssertCoins(450);
    }

    [Fact]
    public void Next_acts_once_however_it_is_hammered_and_the_chapters_coins_still_reach_the_counter()
    {
        game.AtLevel(5).SolveLevel();
        int starts = 0;
        GameManager.OnGameStarted += (_, _) => starts++;
        game.WaitUntil(() => game.Shows("NextLevelButton"));
        var place = game.Find("NextLevelButton").Rect.WorldCenter;
        for (int i = 0; i < 40; i++)
            game.Tap(place);

        game.AssertCoins(450);
        Assert.Equal((6, 1), (game.Level, starts));
    }

    [Fact]
    public void The_advert_can_be_tried_until_it_has_paid_and_then_no_more()
    {
        Finish(7);
        Assert.Superset(new HashSet<string> { "+150", "+50%", "2 / 5", "Level 8" }, game.Texts().ToHashSet());

        game.Sandbox.Adverts.FailsToShow = true;
        game.Tap("RewardedAdButton");
        game.Settle();
        game.Sandbox.Adverts.FailsToShow = false;
        StartAdvert();
        game.TapWhenLive("CloseAdvertButton");
        game.AssertCoins(200);

        StartAdvert();
        game.WaitUntil(() => game.Coins > 200);
        game.Sandbox.Network.Mode = NetworkMode.Offline;
        game.TapIfReachable("RewardedAdButton");
        Assert.Equal("", game.Popup);
        game.AssertCoins(350);
        Assert.False(game.Shows("RewardedAdButton"));

        void StartAdvert()
        {
            game.WaitUntil(() => AdsManager.Instance.HasRewarded(), 120);
            game.Tap("RewardedAdButton");
        }
    }

    [Fact]
    public void The_promotions_take_turns_and_a_promoted_game_pays_once()
    {
        Finish(6);
        Assert.False(game.Shows("DailyPromotionButton"));
        game.Tap("CrossSellingButton");
        game.Tap("CrossSellingButton");
        game.AssertCoins(300);
        Assert.Single(game.Sandbox.Links.Opened);

        Finish(7);
        Assert.False(game.Shows("CrossSellingButton"));
        Assert.True(game.Shows("DailyPromotionButton"));

        Finish(8);
        game.Tap("CrossSellingButton");
        game.AssertCoins(400);
    }

    [Theory]
    [InlineData("ApplyThemeButton", "dusk")]
    [InlineData("ContinueThemeButton", "meadow")]
    public void A_chapter_that_opens_a_theme_presents_it_before_going_on(string button, string theme)
    {
        Finish(10);
        Assert.False(game.Shows("NextLevelButton") || game.Shows("RewardedAdButton") || game.Shows("CrossSellingButton"));
        game.TapWhenLive(button);
        game.AssertCoins(450);
        Assert.Equal((11, theme), (game.Level, ThemeManager.Instance.CurrentThemeID));
        Assert.True(game.Shows("BackButton"));
    }

    [Fact]
    public void A_replay_shows_no_progress_and_a_daily_board_shows_the_days()
    {
        game.InSession(3).AtHome(8).Levels.StartLevel(4);
        game.SolveLevel();
        game.AssertCoins(200);
        Assert.False(game.Shows("ProgressCard"));
        Assert.Contains("Level 8", game.Texts());

        DailyChallengeManager.Instance.StartGame(0);
        game.SolveLevel();
        game.Wait(2);
        Assert.Superset(new HashSet<string> { "1 / 4", "Continue" }, game.Texts().ToHashSet());
        Assert.False(game.Shows("ChapterCoins") || game.Shows("RewardedAdButton"));
    }

    void Finish(int level)
    {
        game.AtLevel(level).SolveLevel();
        game.Wait(1.5);
    }
}
