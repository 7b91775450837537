namespace Zorvane.Platform;

/// <summary>The social network's app events.</summary>
public interface IAppEvents
{
    /// <summary>Whether the network's SDK has started; it takes no events before that.</summary>
    bool IsInitialized { get; }

    void LogAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);
}
