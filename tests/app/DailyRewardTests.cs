/*
 * Plays the daily reward calendar in a running game by collecting, moving the clock and crashing
 * or restarting. Each test gets its own installation, in its third session and at home on level 7,
 * and Dispose ends it. Calendar reads Instance anew at each use, so no test holds on to a manager
 * across a crash or restart.
 */
using Zorvane.App.Daily;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

// The clock starts at ten in the morning.
public sealed class DailyRewardTests : IDisposable
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    readonly Play game = Play.NewInstall().InSession(3).AtHome(7);

    static DailyRewardManager Calendar => DailyRewardManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SevenDaysInARowPayEveryPrizeAndStartAgain()
    {
        for (int day = 0; day < 7; day++)
        {
            Assert.True(Calendar.IsDailyRewardAvailable());
            Assert.Equal(day, Calendar.CollectDailyReward(null));
            Assert.False(Calendar.IsDailyRewardAvailable());
            // A crash halfway through the week means that the later days can only be right if the
            // progress was on the disk.
            if (day == 3)
                game.Crash();
            game.Jump(Day);
        }

        // The starting stock is 200 coins and one of each hint; the second number of each sum is
        // what the seven days paid.
        Assert.Equal([200 + 490, 1 + 3, 1 + 3, 1 + 1], game.Amounts());
        Assert.True(Calendar.IsDailyRewardAvailable() && Calendar.IsCurrentReward(0) && !Calendar.IsChallengeCollected(6));
    }

    [Fact]
    public void AMissedDayStartsTheCalendarAgain()
    {
        // Collecting comes before subscribing, so only the changes made by the clock are counted.
        Calendar.CollectDailyReward(null);
        int changes = 0;
        DailyRewardManager.OnDailyRewardChangeEvent += () => changes++;

        game.Jump(Day);
        Assert.Equal((1, 2), (changes, Calendar.GetCurrentStep()));
        game.Jump(Day);

        // The second day passed uncollected, so the step falls from 2 back to 1.
        Assert.Equal((2, 1, true), (changes, Calendar.GetCurrentStep(), Calendar.IsDailyRewardAvailable()));
    }

    [Fact]
    public void AnUncollectedRewardIsRemindedOfFourHoursBeforeMidnight()
    {
        game.Runtime.SetFocus(false);

        var reminder = Assert.Single(game.Sandbox.Notifications.Scheduled);
        Assert.Equal("DAILY_REWARD", reminder.Content.Payload);
        Assert.Equal(Clock.UtcNow.Date.AddHours(20), reminder.Due.UtcDateTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void WhatCannotBeReadInTheSaveGivesItsDefault()
    {
        game.Quit();
        // The time and the second entry are unreadable, the first entry is sound, and day 6 is
        // absent and so gets its default prizes.
        game.WriteSave("daily_reward_manager", """
            {"daily_reward_time": "soon", "current_daily_reward": 1,
             "daily_reward_progress": ["0,True,0,10,1,0,2,0,3,0,", "1,Maybe,0"]}
            """);
        game.StartAgain();

        Assert.True(Calendar.IsChallengeCollected(0) && Calendar.IsDailyRewardAvailable());
        Assert.Equal("6,False,0,200,1,1,2,1,3,1,", Calendar.GetDailyRewardLevel(6)!.SaveToString());
    }
}
