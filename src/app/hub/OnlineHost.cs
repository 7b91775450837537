/*
 * Gives the online managers access to the hub through an interface, so that they need not refer to
 * Controller themselves. It keeps no state: each member passes on to Controller, RemoteConfig or a
 * manager at the moment of the call.
 */
using Zorvane.Online;
using static Zorvane.Online.Notifications.LocalPushManager;

namespace Zorvane.App;

/// <summary>The hub as the online managers on the floor below see it.</summary>
sealed class OnlineHost : IOnlineHost
{
    /// <summary>
    /// Handlers land directly on RemoteConfig's event, so a subscriber has to remove itself there
    /// through this accessor.
    /// </summary>
    public event Action? RemoteValuesUpdated
    {
        add => RemoteConfig.OnRemoteConfigUpdated += value;
        remove => RemoteConfig.OnRemoteConfigUpdated -= value;
    }

    public string CurrentLanguage => Controller.CurrentLanguage;
    /// <summary>
    /// Null means that there is no statistics record to read yet, which differs from a count of
    /// zero.
    /// </summary>
    public int? TotalSessions => StatisticsManager.HasRecord ? StatisticsManager.Instance.StatsData.TotalSessions : null;
    public bool WasPushPermissionAsked => Controller.ConfigData.Push_Shown;
    /// <summary>
    /// Stays false while SetupMainScene shows the first screen; that method handles a pending push
    /// itself.
    /// </summary>
    public bool CanTakePush => Controller.Initialized && Controller.LeftBootstrapper;
    public bool HasRemoteValues => RemoteConfig.IsInitialized;

    public void UpdateLogin() => Controller.UpdateLogin();

    public void UpdateCrossSelling() => Controller.UpdateCrossSelling();

    public void UpdateLocalPushNotifications() => Controller.UpdateLocalPushNotifications();

    public void ProcessPushData(IReadOnlyDictionary<string, string> data) => Controller.ProcessPushData(data);

    public void AddCoins(int amount) => WalletManager.Instance.Add(WALLET_TYPE.COINS, amount);

    /// <summary>
    /// A source that does not exist yet fails its guard and falls through to null, so its Instance
    /// is not touched.
    /// </summary>
    public SceneObject? FindReminderSource(LOCAL_PUSH_TYPE type) => type switch
    {
        LOCAL_PUSH_TYPE.COMPLETE_LEVEL when GameManager.Exists() => GameManager.Instance.Object,
        LOCAL_PUSH_TYPE.DAILY_CHALLENGE when DailyChallengeManager.Instantiated => DailyChallengeManager.Instance.Object,
        LOCAL_PUSH_TYPE.DAILY_REWARD when DailyRewardManager.Instantiated => DailyRewardManager.Instance.Object,
        _ => null,
    };
}
