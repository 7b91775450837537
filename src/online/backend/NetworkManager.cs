namespace Zorvane.Online.Backend;

/// <summary>Works through the requests one at a time, obtaining by itself the credentials that each one needs.</summary>
public sealed partial class NetworkManager : IDisposable
{
    public const string FileName = "ServiceData";

    const int QueuePause = 250;

    readonly Queue<DispatchRequest> _DispatchQueue = new();
    readonly ServicePersistentData _ServiceData;
    readonly OfflinePersistentData _OfflineData;
    readonly string _Locale, _DeviceID, _AppID, _AppVersion, _Origin;
    readonly BackendConnection connection = new(Services.Settings<BackendSettings>().BaseAddress);
    bool _Active = true;
    IServiceRequest? inFlight;
    Renewals? storedRenewals;

    public NetworkManager(
        string locale, string deviceID, string appID, string appVersion, string origin, string pushToken,
        OfflinePersistentData offlineData)
    {
        _ServiceData = ServicePersistentData.LoadOrDefault(FileName);
        _ServiceData.Initialise();
        (_Locale, _DeviceID, _AppID, _AppVersion, _Origin) = (locale, deviceID, appID, appVersion, origin);
        _OfflineData = offlineData;
        if (!string.IsNullOrEmpty(pushToken))
            _ServiceData.SetPushToken(pushToken);
        UpdateAsync();
    }

    /// <summary>What the back end's refusals of reports have shown in this run.</summary>
    internal Refusals Refusals { get; } = new();

    public string DeviceToken => _ServiceData.GetToken(TokenType.DEVICE);
    public string SessionToken => _ServiceData.GetToken(TokenType.SESSION);

    public void Dispatch(IServiceRequest request, Action<IServiceRequest>? onComplete) =>
        _DispatchQueue.Enqueue(new(request, onComplete));

    /// <summary>Nothing is sent after the request in hand, for the rest of the run.</summary>
    public void Stop() => _Active = false;

    /// <summary>Stops for good, and keeps for the next run what can be kept of the requests that have had no answer.</summary>
    public void StoreUnsent()
    {
        Stop();
        foreach (var request in _DispatchQueue.Select(entry => entry.Request).Prepend(inFlight))
            StoreIfNew(request);
        _DispatchQueue.Clear();
        inFlight = null;
    }

    public void OnPushTokenChanged(string pushToken)
    {
        if (string.IsNullOrEmpty(pushToken))
            return;
        _ServiceData.SetPushToken(pushToken);
        SendPushTokenAsync();
    }

    public void Dispose()
    {
        Stop();
        connection.Dispose();
    }

    async void UpdateAsync()
    {
        while (_Active)
        {
            try
            {
                if (_DispatchQueue.TryDequeue(out var entry))
                    await ProcessRequestAsync(entry);
            }
            catch (Exception error)
            {
                // One caller's faulty callback must not end the queue for everyone.
                EngineLog.Exception(error);
            }
            await Clock.Delay(QueuePause);
        }
    }

    async void SendPushTokenAsync() => await SendAsync(new SetPushToken(_ServiceData.PushToken));
}
