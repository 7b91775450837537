using Zorvane.Puzzle.Levels;

namespace Zorvane.App.Play;

/// <summary>The panel that opens over a solved board. Everything it celebrates has been paid and saved by then.</summary>
public interface ILevelEndPanel
{
    void Hide();

    /// <param name="nextLevelCompleted">False for a campaign level that had been solved before.</param>
    /// <param name="themeUnlocked">The id of the theme that this level opened, or an empty text.</param>
    void ShowLevelComplete(
        int completedLevelNumber, bool nextLevelCompleted, bool chapterCompleted, string themeUnlocked, GAME_MODE gameMode);
}
