/*
 * Checks the notification scheduled when the game loses focus with a board partly solved. Each
 * test finds one word first, so that the board is begun but unfinished, and then reads what the
 * sandbox has scheduled.
 */
using Zorvane.App.Daily;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

public sealed class LevelReminderTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(30)]
    public void TheReminderNamesTheLevelWhoseWordItGives(int level)
    {
        using var game = Play.NewInstall().AtHome(30);
        game.Levels.StartLevel(level - 1);
        game.ClearTheWay();
        game.Swipe(game.FormableWord());

        game.Runtime.SetFocus(false);

        var reminder = Assert.Single(game.Sandbox.Notifications.Scheduled).Content;
        string tip = game.Levels.gameController.GetNextWord();
        Assert.Contains(tip, game.Levels.GetWordsForLevel(level - 1));
        Assert.Equal(($"Stuck on level {level}?", $"Here's a tip: look for the word {tip}."), (reminder.Title, reminder.Text));
    }

    [Fact]
    public void ADailyBoardLeftHalfwayIsNoLevelToRemindOf()
    {
        using var game = Play.NewInstall().AtHome(30);
        DailyChallengeManager.Instance.StartGame(1);
        game.ClearTheWay();
        game.Swipe(game.FormableWord());

        game.Runtime.SetFocus(false);

        // Other reminders may be scheduled, so only this payload is ruled out.
        Assert.DoesNotContain(game.Sandbox.Notifications.Scheduled, each => each.Content.Payload == "COMPLETE_LEVEL");
    }
}
