namespace Zorvane.Platform;

/// <summary>An advert that the network holds for the game.</summary>
public interface IAd
{
    /// <summary>An impression has earned money.</summary>
    event Action<AdValue>? Paid;

    AdResponse? Response { get; }

    /// <summary>Gives the advert back to the network.</summary>
    void Destroy();
}
