/*
 * Gives the online managers a host whose answers a test sets through properties and whose received
 * calls it reads back from lists. Nothing is carried out: the Update methods only note a word, in
 * the order of the calls.
 */
using Zorvane.Online;
using Zorvane.Online.Notifications;

namespace Zorvane.Tests.Online;

/// <summary>Stands above the online managers in the hub's place, and notes what they ask of it.</summary>
sealed class FakeHub : IOnlineHost
{
    public event Action? RemoteValuesUpdated;

    public string CurrentLanguage => "fr";
    /// <summary>
    /// One session by default, so a new game counts as the player's first.
    /// </summary>
    public int? TotalSessions { get; set; } = 1;
    public bool WasPushPermissionAsked { get; set; }
    public bool CanTakePush { get; set; } = true;
    public bool HasRemoteValues { get; set; }

    public List<string> Applied { get; } = [];
    public List<Dictionary<string, string>> Pushes { get; } = [];
    public Dictionary<LocalPushManager.LOCAL_PUSH_TYPE, SceneObject> ReminderSources { get; } = [];
    public int Coins { get; private set; }

    public void AnnounceRemoteValues() => RemoteValuesUpdated?.Invoke();

    public void UpdateLogin() => Applied.Add("login");

    public void UpdateCrossSelling() => Applied.Add("cross_selling");

    public void UpdateLocalPushNotifications() => Applied.Add("local_push");

    /// <summary>
    /// Stores a copy, so later changes to the manager's dictionary do not alter what was noted.
    /// </summary>
    public void ProcessPushData(IReadOnlyDictionary<string, string> data) => Pushes.Add(new(data));

    public void AddCoins(int amount) => Coins += amount;

    public SceneObject? FindReminderSource(LocalPushManager.LOCAL_PUSH_TYPE type) => ReminderSources.GetValueOrDefault(type);
}
