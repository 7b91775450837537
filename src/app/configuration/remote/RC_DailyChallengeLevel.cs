namespace Zorvane.App.Configuration.Remote;

/// <summary>One step of the daily challenge; the time is in seconds.</summary>
public sealed class RC_DailyChallengeLevel
{
    public int number_of_words;
    public int time;
}
