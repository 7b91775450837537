namespace Zorvane.App.Play;

public sealed partial class GameManager
{
    /// <summary>Only a level that was begun and not finished is worth a reminder.</summary>
    public bool IsAvailable() => Controller.Initialized && !gameController.IsLevelCompleted() && gameController.WordsFound() > 0;

    public float GetTimeLeft() => 0;

    public bool PrizeHasHints() => false;

    public int GetCurrentStep() => CurrentLevelNumber;

    public int GetCoinsPrize() => 0;

    public string GetWord() => gameController.GetNextWord();
}
