using Zorvane.Online.Notifications;

namespace Zorvane.Online;

/// <summary>What the online managers need from the game above them. The hub installs it as a service.</summary>
public interface IOnlineHost
{
    event Action? RemoteValuesUpdated;

    string CurrentLanguage { get; }

    /// <summary>Null while the statistics are not loaded.</summary>
    int? TotalSessions { get; }

    bool WasPushPermissionAsked { get; }

    /// <summary>True once the main scene is set up, so that a push message may open popups.</summary>
    bool CanTakePush { get; }

    bool HasRemoteValues { get; }

    void UpdateLogin();

    void UpdateCrossSelling();

    void UpdateLocalPushNotifications();

    void ProcessPushData(IReadOnlyDictionary<string, string> data);

    void AddCoins(int amount);

    /// <summary>The object that carries the <see cref="ILocalPushManagedContent"/> of this kind of reminder, if any.</summary>
    SceneObject? FindReminderSource(LocalPushManager.LOCAL_PUSH_TYPE type);
}
