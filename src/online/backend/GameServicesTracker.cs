/*
 * Forwards static calls to one instance, kept in _Instance. Initialize creates it, and the
 * instance then builds the NetworkManager that sends and the OfflineManager that works beside it,
 * both sharing one _OfflineData. Until that has happened, the other static methods do nothing.
 */
namespace Zorvane.Online.Backend;

/// <summary>The way into the back-end client: started once, it then takes requests.</summary>
public sealed class GameServicesTracker : IDisposable
{
    const string FileName = "OfflineData";

    static readonly PerGame<GameServicesTracker?> _Instance = new();

    readonly OfflinePersistentData _OfflineData = OfflinePersistentData.LoadOrDefault(FileName);
    NetworkManager? _NetworkManager;
    OfflineManager? _OfflineManager;

    /// <summary>
    /// The field initializer has loaded the data by now, and it is initialized here before either
    /// manager receives it.
    /// </summary>
    GameServicesTracker() => _OfflineData.Initialize();

    public static void Initialize(
        string locale, string deviceID, string appID, string appVersion, string origin, string pushToken)
    {
        // A second call is ignored together with its arguments. A changed push token has to go
        // through OnPushTokenChanged.
        if (_Instance.Value is not null)
            return;
        var tracker = _Instance.Value = new();
        tracker.InternalInitialize(locale, deviceID, appID, appVersion, origin, pushToken);
        EngineLog.Info("[GameServicesTracker] Started Successfully.");
    }

    /// <summary>Queues a request. Before <see cref="Initialize"/> it is dropped, and the callback never runs.</summary>
    public static void GetService(IServiceRequest request, Action<IServiceRequest>? onComplete) =>
        _Instance.Value?._NetworkManager?.Dispatch(request, onComplete);

    /// <summary>
    /// The instance stays in place, so calling Initialize afterwards does not start the client
    /// again.
    /// </summary>
    public static void Stop()
    {
        _Instance.Value?._NetworkManager?.Stop();
        _Instance.Value?._OfflineManager?.Stop();
    }

    /// <inheritdoc cref="NetworkManager.StoreUnsent"/>
    public static void StoreUnsent() => _Instance.Value?._NetworkManager?.StoreUnsent();

    public static void OnPushTokenChanged(string pushToken) => _Instance.Value?._NetworkManager?.OnPushTokenChanged(pushToken);

    void IDisposable.Dispose() => _NetworkManager?.Dispose();

    void InternalInitialize(string locale, string deviceID, string appID, string appVersion, string origin, string pushToken)
    {
        _NetworkManager = new(locale, deviceID, appID, appVersion, origin, pushToken, _OfflineData);
        // Comes second because it takes the finished NetworkManager.
        _OfflineManager = new(_NetworkManager, _OfflineData);
    }
}
