using Zorvane.Puzzle.Levels;

namespace Zorvane.App.Play;

public sealed partial class GameManager
{
    /// <summary>Only a level that was begun and not finished is worth a reminder.</summary>
    public bool IsAvailable() => Controller.Initialized && !gameController.IsLevelCompleted() && gameController.WordsFound() > 0;

    public float GetTimeLeft() => 0;

    public bool PrizeHasHints() => false;

    /// <summary>The level that the reminder names: the next one, or once every level is solved, the one being replayed.</summary>
    public int GetCurrentStep() => HasNextLevel ? CurrentLevelNumber
        : ActivePackInfo is { GameMode: GAME_MODE.CAMPAIGN } && ActiveLevelData is { } replayed ? replayed.LevelNumber
        : LastCompletedLevelNumber;

    public int GetCoinsPrize() => 0;

    public string GetWord() => gameController.GetNextWord();
}
