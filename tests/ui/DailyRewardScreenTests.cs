/*
 * Follows the seven cards of the daily reward screen as the days go by, with every test starting
 * on that screen with 200 coins. LitDays sums up the state as a string, such as "12" when day 1 is
 * collected and day 2 can be. The tests tap cards, move the clock and compare this string and the
 * coins.
 */
using Zorvane.App.Daily;
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class DailyRewardScreenTests : IDisposable
{
    readonly Play game = Play.NewInstall().AsRegular(7).TapThrough("DailyRewardButton");

    /// <summary>The days whose cards are at full strength: the collected ones, and the one that can be.</summary>
    string LitDays => string.Concat(Enumerable.Range(1, 7).Where(day => game.Find($"Day {day}").Get<FadingGroup>()!.Alpha == 1));

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMissedDayStartsAgainAndAFullWeekPaysEveryPrize()
    {
        game.Tap("CollectButton");
        game.Jump(TimeSpan.FromDays(1));
        game.Tap("Day 2");
        game.AssertCoins(240);
        Assert.Equal("12", LitDays);

        game.Quit();
        // Two days pass without a visit, so one is missed and the row starts again at day 1.
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.StartAgain();
        game.TapThrough("DailyRewardButton");
        for (int day = 1; day <= 7; day++)
        {
            Assert.Equal("1234567"[..day], LitDays);
            game.Tap($"Day {day}");
            game.Jump(TimeSpan.FromDays(1));
        }

        Assert.Equal("1", LitDays);
        game.Crash();
        // The 240 coins from before the missed day plus 490 for a full week make 730; the crash
        // shows that they were saved.
        Assert.Equal([240 + 10 + 30 + 50 + 50 + 50 + 100 + 200, 4, 4, 2], game.Amounts());
    }

    [Fact]
    public void MidnightBringsTheNextCardWithinReachOfAPlayerWhoWaitsOnTheScreen()
    {
        game.Tap("CollectButton");
        game.Clock.Advance(new TimeSpan(23, 59, 58) - game.Clock.GetLocalNow().TimeOfDay);
        // It is now 23:59:59, still the old day; the next wait crosses midnight.
        game.Wait(1);
        Assert.Equal("1", LitDays);

        game.Wait(3);
        Assert.Equal("12", LitDays);
        game.Tap("Day 2");
        game.AssertCoins(240);
    }

    [Fact]
    public void TodaysPrizeIsPaidOnceHoweverItIsTapped()
    {
        // Day 2 is not due yet and the later taps come after the payment, so only the first
        // "CollectButton" adds its 10 coins.
        foreach (string target in (string[])["Day 2", "CollectButton", "CollectButton", "Day 1", "Day 2"])
            game.Tap(target);

        game.Wait(1.5);
        Assert.True(game.Shows("Copy"));
        game.AssertCoins(210);
        Assert.False(game.Shows("Celebration"));
        // "13:5" fits any countdown from 13:50 to 13:59, so the seconds the test takes do not
        // matter.
        Assert.Contains(game.Texts(), text => text.StartsWith("Next reward in 13:5", StringComparison.Ordinal));
    }

    [Fact]
    public void ACardShowsAnAmountThatArrivedAfterItWasBuilt()
    {
        // The screen was already built by the field initializer, so the new amounts show only if
        // reopening reads them again. The two zeros must get no label.
        DailyRewardManager.Instance.GetDailyRewardLevel(0)!.SetRewardsAmmount(77, 0, 0, 9);

        game.TapThrough("BackButton", "DailyRewardButton");

        Assert.Equal(["Day 1", "77", "9"], game.Find("Day 1").GetAllInChildren<Label>().Select(label => label.Text));
    }
}
