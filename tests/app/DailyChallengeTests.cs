/*
 * Checks that daily steps are credited to the right board and the right day, that the prize is
 * paid once, and that unfinished daily boards leave nothing in the save. Tests start steps through
 * Daily or Solve and read the outcome from Collected or from the save itself. The game is made
 * anew for each case, at level 7 of the campaign.
 */
using Zorvane.App;
using Zorvane.App.Daily;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

public sealed class DailyChallengeTests : IDisposable
{
    readonly Play game = Play.NewInstall().AtHome(7);

    static DailyChallengeManager Daily => DailyChallengeManager.Instance;

    /// <summary>
    /// One digit for each step in order: "0100" means that only the second is collected.
    /// </summary>
    static string Collected => string.Concat(Daily.levels.Select(step => step.isCollected ? '1' : '0'));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFourthStepPaysThePrizeOnce()
    {
        // The last step is begun twice, and played again afterwards.
        Daily.StartGame(3);
        foreach (int step in (int[])[0, 1, 2, 3, 3])
        {
            // Checked before each solve: the coins stay at 200 until the fourth step is done. Only
            // the last round, a replay, starts at 300, and the total after the loop shows that it
            // added nothing.
            Assert.Equal(Daily.IsDailyCompleted() ? 300 : 200, game.Coins);
            Solve(step);
            // Tells the boards apart by size: 4 words at step 0, up to 10 at step 3.
            Assert.Equal(4 + 2 * step, game.Levels.ActiveLevelData!.Words.Count);
        }

        Assert.Equal(("1111", 300, 7), (Collected, game.Coins, game.Levels.CurrentLevelNumber));
        Assert.Single(game.Sent("DAILY_CHALLENGE_COLLECTED"));
    }

    [Fact]
    public void ACampaignLevelDoesNotCountForABoardThatWasLeft()
    {
        Daily.StartGame(0);
        game.Settle();
        game.Press(Key.Back);

        game.Levels.StartNextLevel();
        game.SolveLevel();

        Assert.Equal("0000", Collected);
    }

    [Fact]
    public void AStepIsOnDiskBeforeTheRatingPanelOpens()
    {
        // With no games required, the first solved level already brings up the rating panel.
        Controller.ConfigData.AppRater_MinGames.levels = 0;
        Solve(1);
        Assert.True(game.Levels.IsAskingForRating);

        game.Crash();

        Assert.Equal("0100", Collected);
    }

    [Fact]
    public void YesterdaysBoardEarnsNothingToday()
    {
        Daily.StartGame(0);
        game.Jump(TimeSpan.FromDays(1));
        game.SolveLevel();

        Assert.Equal("0000", Collected);
    }

    /// <summary>
    /// The second and third rows differ from the first in month or year alone, and their steps are
    /// dropped. Text that is no date leaves the steps standing.
    /// </summary>
    [Theory]
    [InlineData("20270308010000", "0100")]
    [InlineData("20270208100000", "0000")]
    [InlineData("20260308100000", "0000")]
    [InlineData("last Tuesday", "0100")]
    public void StoredStepsCountOnTheirOwnDateOnly(string date, string collected)
    {
        game.Quit();
        // Only "1;1" is a usable entry. The others have no number, no second half or a step beyond
        // the four, and must neither count nor stop the loading.
        game.WriteSave("daily_manager", $$"""{"daily_progression":["1;1","x;1","7","9;1"],"currentTime":"{{date}}"}""");
        game.StartAgain();

        Assert.Equal(collected, Collected);
    }

    [Fact]
    public void ABoardLeftHalfwayKeepsNoRecordAndThoseOfEarlierVersionsGoAtTheNextSave()
    {
        Daily.StartGame(0);
        game.Swipe(game.FormableWord());
        int daily = game.Levels.ActiveLevelData!.LevelIndex;
        game.Press(Key.Back);
        game.Levels.StartNextLevel();
        game.Swipe(game.FormableWord());
        // Index 6 is campaign level 7, whose found word is recorded; the daily board's is not.
        Assert.Equal((false, true), (SavedLevels().Contains(daily), SavedLevels().Contains(6)));

        game.Quit();
        // The comma at the end joins this record to the one already in the list, so the list must
        // not be empty.
        string leftBehind = $$"""{"level_number":{{daily}},"words_in_level":["BUD","ROSE"],"found_words":"BUD"},""";
        game.WriteSave("game_manager", game.ReadSave("game_manager").AsText.Replace("\"level_save_data\":[",
            "\"level_save_data\":[" + leftBehind, StringComparison.Ordinal));
        game.StartAgain();
        // Loading keeps the old record; it goes only when the next found word causes a save.
        Assert.Contains(daily, SavedLevels());
        game.Levels.StartNextLevel();
        game.Swipe(game.FormableWord());

        Assert.Equal((false, true), (SavedLevels().Contains(daily), SavedLevels().Contains(6)));
        // One word from before the quit and one from after it: the clean-up has not touched the
        // campaign's record.
        Assert.Equal(2, game.Levels.GetWordsFound().Count);

        int[] SavedLevels() =>
            [.. game.ReadSave("game_manager")["level_save_data"].Children.Select(level => level["level_number"].AsInt)];
    }

    void Solve(int step)
    {
        Daily.StartGame(step);
        game.SolveLevel();
    }
}
