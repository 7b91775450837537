namespace Zorvane.App.Daily;

/// <summary>One of the four steps of the daily challenge.</summary>
public sealed class DailyLevel(int index, int nWords, float time)
{
    public readonly int index = index;
    public readonly int difficultyIndex = index;
    public int nWords = nWords;

    /// <summary>A par time in seconds, which nothing enforces.</summary>
    public float time = time;

    /// <summary>The step was completed today.</summary>
    public bool isCollected;

    public string GetStepString() => $"{Texts.Get(Macros.TRANSLATION_KEYS.DAILY_STEP)} {index + 1}";
}
