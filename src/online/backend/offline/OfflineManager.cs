namespace Zorvane.Online.Backend;

/// <summary>Keeps offering the oldest stored request to the client until the back end takes it or refuses it for good.</summary>
public sealed class OfflineManager
{
    // Seconds. After failures in a row the waits grow: a back end that is down, or refuses for now, is not to be hammered.
    const double CheckInterval = 5, FirstWait = 5, LongestWait = 600;

    readonly NetworkManager _NetworkManager;
    readonly OfflinePersistentData _OfflineData;
    bool _Active = true;
    IServiceRequest? _ActiveRequest;
    int failures;

    // On the game's running time, so that setting the wall clock back cannot hold the stored requests.
    double nextTry;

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
            double waitLeft = nextTry - Time.Real;
            if (waitLeft <= 0 && _ActiveRequest is null && _OfflineData.HasRequests
                && (_ActiveRequest = _OfflineData.GetRequest()) is not null)
            {
                _NetworkManager.Dispatch(_ActiveRequest, OnActiveRequestComplete);
            }
            // A request that waits is offered the moment its wait is over, not at the check after.
            await Clock.Delay(TimeSpan.FromSeconds(waitLeft > 0 ? Math.Min(waitLeft, CheckInterval) : CheckInterval));
        }
    }

    void OnActiveRequestComplete(IServiceRequest req)
    {
        _ActiveRequest = null;
        string kind = OfflinePersistentData.KindName(req);
        if (req.Successful)
        {
            TakeNext();
        }
        else if (_NetworkManager.Refusals.GivesUp(req.ResponseCode))
        {
            // One that the back end will never take must not hold up the ones behind it.
            EngineLog.Warning(
                $"[OfflineManager] The back end refused a stored {kind} for good, " +
                $"with status {req.ResponseCode}. It is dropped.");
            TakeNext();
        }
        else
        {
            if (failures == 0 && Refusals.IsForGood(req.ResponseCode))
            {
                EngineLog.Warning(
                    $"[OfflineManager] The back end refused a stored {kind} with status {req.ResponseCode}, as it did the " +
                    "report given up before it. It is kept until the back end takes one again.");
            }
            failures++;
            nextTry = Time.Real + Math.Min(FirstWait * Math.Pow(2, failures - 1), LongestWait);
        }
    }

    void TakeNext()
    {
        (failures, nextTry) = (0, 0);
        _OfflineData.RemoveRequest();
    }
}
