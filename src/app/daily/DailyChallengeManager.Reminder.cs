namespace Zorvane.App.Daily;

public sealed partial class DailyChallengeManager
{
    /// <summary>Only a challenge that was begun and not finished is worth a reminder.</summary>
    public bool IsAvailable() =>
        Controller.Initialized && Controller.IsDailyChallangeAvailable() && !IsDailyCompleted() && IsFirstLevelCompleted();

    public float GetTimeLeft() => (float)UtilsTime.TimeToTomorrowInSeconds();

    public bool PrizeHasHints() => false;

    public int GetCurrentStep() => (currentLevel?.index ?? 0) + 1;

    public int GetCoinsPrize() => GetMaxCoinPrize();

    public string GetWord() => "";
}
