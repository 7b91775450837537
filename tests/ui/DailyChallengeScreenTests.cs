/*
 * Plays the daily challenge from its own screen: four boards in a fixed order, one prize of 100
 * coins and a new start at midnight. Each test begins on that screen with 200 coins. Solve takes
 * one step and returns to it, and SetClock moves the game's clock within the day.
 */
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class DailyChallengeScreenTests : IDisposable
{
    readonly Play game = Play.NewInstall().AsRegular(7).TapThrough("DailyChallengeButton");

    int Cleared => game.Texts().Count(text => text == "Cleared");

    public void Dispose() => game.Dispose();

    [Fact]
    public void FourBoardsInTheirOrderWinThePrizeWhichIsCelebratedOnce()
    {
        for (int step = 1; step <= 4; step++)
        {
            // Before step 3, for example, two steps are cleared and the coins still stand at 200,
            // as the prize comes only with the fourth.
            Assert.Equal((step - 1, 200), (Cleared, game.Coins));
            Assert.False(game.Shows($"Step {step + 1}/StepButton"));
            Solve(step);
        }
        Assert.True(game.Shows("Celebration"));
        Assert.Contains("Next challenge in", game.Texts());
        game.AssertCoins(300);
        Assert.Equal("daily_challenge", game.TapThrough("Step 4/StepButton").Screen);

        game.Restart();
        game.TapThrough("DailyChallengeButton");

        Assert.False(game.Shows("Celebration"));
        Assert.Equal((4, 300), (Cleared, game.Coins));
    }

    [Fact]
    public void ThePrizeIsCountedWhenThePlayerGoesElsewhereFromTheLastBoard()
    {
        for (int step = 1; step <= 3; step++)
            Solve(step);
        // The last board is solved without going through NextLevel, so the prize cannot depend on
        // returning to the challenge screen.
        game.TapThrough("Step 4/StepButton").SolveLevel();

        game.Tap("BackButton");

        Assert.Equal("main", game.Screen);
        game.AssertCoins(300);
    }

    [Fact]
    public void MidnightStartsTheNewDayBeforeThePlayersEyes()
    {
        Solve(1);
        SetClock(new(22, 15, 30));
        // Midnight is 1:44:30 away at 22:15:30, but the steps in SetClock let a moment pass, and
        // the countdown shows whole seconds only.
        Assert.Contains("01:44:29", game.Texts());
        SetClock(new(23, 59, 59));
        Assert.Contains("00:00:00", game.Texts());
        Assert.Equal(1, Cleared);

        game.Wait(1);

        Assert.Contains("23:59:59", game.Texts());
        Assert.Equal(0, Cleared);
        Assert.False(game.Shows("Step 2/StepButton"));
        Assert.Equal("game", game.TapThrough("Step 1/StepButton").Screen);
    }

    void Solve(int step)
    {
        game.TapThrough($"Step {step}/StepButton").SolveLevel();
        game.NextLevel();
        Assert.Equal("daily_challenge", game.Screen);
    }

    void SetClock(TimeSpan time)
    {
        // Moves by the difference, so the time given must lie later on the same day.
        game.Clock.Advance(time - game.Clock.GetLocalNow().TimeOfDay);
        game.Step(3);
    }
}
