/*
 * Checks the list of chapters and levels: which of them open, where the list starts, how it
 * scrolls and that it follows the language. Every test enters it through "CategoriesButton" from a
 * chosen point in the campaign. Whether a tap did anything is read from the current screen and
 * from the height of a chapter's card.
 */
using Zorvane.App;
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class LevelBrowserTests : IDisposable
{
    readonly Play game = Play.NewInstall();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASolvedLevelIsReplayedWithoutMovingTheCampaign()
    {
        game.AtHome(13).TapThrough("CategoriesButton", "Chapter 2/ChapterButton", "Level 7");
        Assert.Equal(("game", 7), (game.Screen, game.Level));

        game.SolveLevel();
        game.Wait(4);
        game.Restart();

        // The replay neither moves the player on from level 13 nor pays anything, even after a
        // restart.
        Assert.Equal((13, 200), (game.Levels.CurrentLevelNumber, game.Coins));
    }

    [Fact]
    public void OnlyWhatThePlayerHasReachedOpens()
    {
        game.AtHome(11).TapThrough("CategoriesButton", "Chapter 4/ChapterButton");
        // 240 is the height of a closed chapter, so the tap on one not yet reached has left it
        // shut.
        Assert.Equal(240, game.Find("Chapter 4").Rect.Height);
        Assert.False(game.Shows("Chapter 0"));

        game.TapThrough("Chapter 3/ChapterButton", "Level 12");
        Assert.Equal(("levels", 1150), (game.Screen, game.Find("Chapter 3").Rect.Height));
        // Only levels that can be played show a number with a name, and in this chapter level 11
        // is the only one so far.
        Assert.StartsWith("11: ", Assert.Single(game.Texts(), text => text.Contains(": ", StringComparison.Ordinal)));

        game.TapThrough("Chapter 3/ChapterButton");
        Assert.Equal(240, game.Find("Chapter 3").Rect.Height);

        Controller.ConfigData.ShowAllLevels = true;
        // Leaving and entering again lets the list take up the changed setting.
        game.TapThrough("BackButton", "CategoriesButton", "Chapter 4/ChapterButton", "Level 25");
        Assert.Equal(("game", 25), (game.Screen, game.Level));
    }

    [Fact]
    public void TheListOpensAtThePlayersChapterAndADragOverALevelOnlyScrolls()
    {
        game.AtHome(985).TapThrough("CategoriesButton", "Chapter 41/ChapterButton");
        var level = game.Find("Level 975").Rect;
        var before = level.WorldCenter;

        // The drag starts and ends with the pointer held on a level, which must scroll and not
        // count as a tap.
        game.Drag(before, before + new Vector2(0, 120));
        game.Settle();

        Assert.Equal("levels", game.Screen);
        // Allows for a little of the 120 units being lost before the drag takes hold.
        Assert.True(level.WorldCenter.Y > before.Y + 100);
    }

    [Fact]
    public void ChaptersAndLevelsFollowAChangeOfLanguage()
    {
        game.AtHome(3).TapThrough("CategoriesButton", "Chapter 1/ChapterButton");
        // Picks the chapter's name and the text that begins with "1:". ToList fixes them now,
        // before the language changes.
        var english = game.Texts().Where(text => text is "Sunrise" or ['1', ':', ..]).ToList();
        game.TapThrough("BackButton");

        Controller.ChangeLanguage("de");
        game.TapThrough("CategoriesButton", "Chapter 1/ChapterButton");

        // Without this check the empty intersection below would also pass if no English text had
        // been found.
        Assert.Equal(2, english.Count);
        Assert.Contains("Morgenrot", game.Texts());
        Assert.Empty(english.Intersect(game.Texts()));
    }
}
