using Zorvane.Puzzle.Levels;

namespace Zorvane.App.Play;

public sealed partial class GameManager
{
    /// <summary>Only a level that was begun and not finished is worth a reminder. A daily board has no level number to
    /// name, and the daily challenge reminds of itself.</summary>
    public bool IsAvailable() => Controller.Initialized && ActivePackInfo is { GameMode: GAME_MODE.CAMPAIGN }
        && !gameController.IsLevelCompleted() && gameController.WordsFound() > 0;

    public float GetTimeLeft() => 0;

    public bool PrizeHasHints() => false;

    /// <summary>The level on the board, whose word the reminder gives as a tip; a replay is not the next level.</summary>
    public int GetCurrentStep() => ActiveLevelData?.LevelNumber ?? CurrentLevelNumber;

    public int GetCoinsPrize() => 0;

    public string GetWord() => gameController.GetNextWord();
}
