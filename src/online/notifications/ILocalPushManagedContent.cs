namespace Zorvane.Online.Notifications;

/// <summary>What a feature answers so that the player can be reminded of it.</summary>
public interface ILocalPushManagedContent
{
    /// <summary>Whether there is something to remind of now.</summary>
    bool IsAvailable();

    /// <summary>Seconds until the current offer ends.</summary>
    float GetTimeLeft();

    bool PrizeHasHints();

    /// <summary>The level number, challenge step or reward day.</summary>
    int GetCurrentStep();

    int GetCoinsPrize();

    string GetWord();
}
