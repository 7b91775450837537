namespace Zorvane.Online.Backend;

/// <summary>Keeps offering the oldest stored request to the client until the back end takes it.</summary>
public sealed class OfflineManager
{
    const int CheckInterval = 5000;

    readonly NetworkManager _NetworkManager;
    readonly OfflinePersistentData _OfflineData;
    bool _Active = true;
    IServiceRequest? _ActiveRequest;

    public OfflineManager(NetworkManager networkManager, OfflinePersistentData offlineData)
    {
        (_NetworkManager, _OfflineData) = (networkManager, offlineData);
        UpdateAsync();
    }

    public void Stop() => _Active = false;

    async void UpdateAsync()
    {
        while (_Active)
        {
            if (_OfflineData.HasRequests && _ActiveRequest is null && (_ActiveRequest = _OfflineData.GetRequest()) is not null)
                _NetworkManager.Dispatch(_ActiveRequest, OnActiveRequestComplete);
            await Clock.Delay(CheckInterval);
        }
    }

    void OnActiveRequestComplete(IServiceRequest req)
    {
        _ActiveRequest = null;
        if (req.Successful)
            _OfflineData.RemoveRequest();
    }
}
