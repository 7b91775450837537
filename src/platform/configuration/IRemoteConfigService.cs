namespace Zorvane.Platform;

/// <summary>Texts by key, served from afar. A task that fails or is cancelled leaves the values as they were.</summary>
public interface IRemoteConfigService
{
    /// <summary>Gives the values of the keys that the server has never sent.</summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Asks the server, unless its last answer is younger than <paramref name="cacheAge"/>.</summary>
    Task FetchAsync(TimeSpan cacheAge);

    /// <summary>Makes the fetched values the ones that are read, in this run and the next.</summary>
    Task ActivateAsync();

    /// <summary>The active value, else the default, else an empty text.</summary>
    string GetValue(string key);
}
