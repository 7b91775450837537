/*
 * Checks how reminders are scheduled when the player leaves the game and what is reported on the
 * way back. Start plants three fake features in the hub, one per reminder type, and initializes
 * LocalPushManager. The tests then drive everything through focus changes and the game clock:
 * losing focus schedules, regaining it clears. Scheduled entries are read from the sandbox, shown
 * ones from the recording Notifier.
 */
using Zorvane.Online.Notifications;
using Zorvane.Platform;
using static Zorvane.Online.Notifications.LocalPushManager.LOCAL_PUSH_TYPE;

namespace Zorvane.Tests.Online;

public sealed class ReminderTests
{
    static LocalPushManager Reminders => LocalPushManager.Instance;

    /// <summary>
    /// Only one reminder is scheduled, level first, then challenge, then reward. With 20000 seconds
    /// left and a delta of 18000, the challenge falls due after 2000. With 17000 left that moment
    /// has passed, so nothing is scheduled, and the reward does not step in. Only a challenge with
    /// no time left gives way to the reward.
    /// </summary>
    [Theory]
    [InlineData(true, 20000, "3600 COMPLETE_LEVEL Stuck on level 12? Here's a tip: look for the word TIGER.")]
    [InlineData(false, 20000, "2000 DAILY_CHALLENGE Your daily challenge is waiting Finish today's challenge and win 50 coins.")]
    [InlineData(false, 17000, "")]
    [InlineData(false, 0,
        "5400 DAILY_REWARD Your daily reward is ready Collect your 50 coins and free hints before the day is over.")]
    public void LeavingSchedulesOnlyTheMostUrgentReminder(bool remindsOfLevel, int challengeLeft, string expected)
    {
        using var game = Start(challengeLeft);
        Reminders.SetEnabled(COMPLETE_LEVEL, remindsOfLevel);
        Reminders.SetDeltaTime(DAILY_CHALLENGE, 18000);
        game.Runtime.SetFocus(false);

        Assert.Equal(expected, string.Join('\n', game.Sandbox.Notifications.Scheduled.Select(each =>
            $"{(each.Due - game.Clock.GetUtcNow()).TotalSeconds} {each.Content.Payload} "
            + $"{each.Content.Title} {each.Content.Text}")));
        game.Runtime.SetFocus(true);
        Assert.Empty(game.Sandbox.Notifications.Scheduled);
        // Coming back before the reminder was shown must not count as a return from it.
        Assert.Empty(game.Events("analytics", "LOCAL_PUSH"));
    }

    [Fact]
    public void ADueReminderIsShownOnceAndTheReturnFromItIsReportedOnce()
    {
        using var game = Start(0);
        var notifier = new Notifier();
        Services.Add<IDesktopNotifier>(notifier);
        Reminders.GetLocalPush(COMPLETE_LEVEL)!.SetKeyAndText("Back {0}?", "NO_SUCH_{1}", true, false);
        game.Runtime.SetFocus(false);
        for (int looks = 0; looks < 3; looks++)
        {
            // The reminder is due after 3600 seconds, so the look at 40 minutes finds nothing, the
            // one at 80 shows it, and the one at 120 must not repeat it.
            game.Clock.Advance(TimeSpan.FromMinutes(40));
            game.Sandbox.Notifications.ShowDue();
            Assert.Equal(looks == 0 ? [] : ["Back {0}? [NO_SUCH_{1}]"], notifier.Shown);
        }

        game.Restart();
        Reminders.Initialize();
        // A second leave and return after the restart would expose a report that is sent twice.
        game.LeaveFor(TimeSpan.FromSeconds(5));
        Assert.Equal("COMPLETE_LEVEL", Assert.Single(game.Events("analytics", "LOCAL_PUSH")).Values["id"]);
    }

    static OnlineGame Start(int challengeLeft)
    {
        var game = new OnlineGame();
        game.Hub.ReminderSources[COMPLETE_LEVEL] = new SceneObject("Level").Add(new Feature(1, false)).Object;
        game.Hub.ReminderSources[DAILY_CHALLENGE] = new SceneObject("Challenge").Add(new Feature(challengeLeft, false)).Object;
        game.Hub.ReminderSources[DAILY_REWARD] = new SceneObject("Reward").Add(new Feature(9000.5f, true)).Object;
        Reminders.Initialize();
        return game;
    }

    sealed class Feature(float timeLeft, bool hasHints) : Component, ILocalPushManagedContent
    {
        public bool IsAvailable() => timeLeft > 0;
        public float GetTimeLeft() => timeLeft;
        public bool PrizeHasHints() => hasHints;
        public int GetCurrentStep() => 12;
        public int GetCoinsPrize() => 50;
        public string GetWord() => "TIGER";
    }

    sealed class Notifier : IDesktopNotifier
    {
        public List<string> Shown { get; } = [];

        public void Show(string title, string text) => Shown.Add($"{title} {text}");
    }
}
