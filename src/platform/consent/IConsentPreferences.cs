namespace Zorvane.Platform;

/// <summary>The app's preferences, where the consent module keeps its TCF values. Any call may throw.</summary>
public interface IConsentPreferences
{
    string? GetSharedPrefString(string key);

    int GetSharedPrefInt(string key);

    void DeleteSharedPrefString(string key);
}
