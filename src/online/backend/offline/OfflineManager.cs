namespace Zorvane.Online.Backend;

/// <summary>Keeps offering the oldest stored request to the client until the back end takes it or refuses it for good.</summary>
public sealed class OfflineManager
{
    // Seconds. After failures in a row the waits grow: a back end that is down, or refuses for now, is not to be hammered.
    const double CheckInterval = 5, FirstWait = 5, LongestWait = 600;

    // Summed frame times are not exact.
    const double Slack = 1e-3;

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

    /// <summary>
    /// The back end has read the request and will never take it, so it must not hold up the ones behind it. A refused
    /// credential (401) is renewed, and a time-out (408) or too many requests (429) only ask for patience.
    /// </summary>
    static bool IsRefusedForGood(int status) => status is >= 400 and <= 499 and not (401 or 408 or 429);

    async void UpdateAsync()
    {
        while (_Active)
        {
            double waitLeft = nextTry - Time.Real;
            if (waitLeft <= Slack && _ActiveRequest is null && _OfflineData.HasRequests
                && (_ActiveRequest = _OfflineData.GetRequest()) is not null)
            {
                _NetworkManager.Dispatch(_ActiveRequest, OnActiveRequestComplete);
            }
            // A request that waits is offered the moment its wait is over, not at the check after.
            await Clock.Delay(TimeSpan.FromSeconds(waitLeft > Slack ? Math.Min(waitLeft, CheckInterval) : CheckInterval));
        }
    }

    void OnActiveRequestComplete(IServiceRequest req)
    {
        _ActiveRequest = null;
        if (!req.Successful && !IsRefusedForGood(req.ResponseCode))
        {
            failures++;
            nextTry = Time.Real + Math.Min(FirstWait * Math.Pow(2, failures - 1), LongestWait);
            return;
        }
        if (!req.Successful)
        {
            EngineLog.Warning(
                $"[OfflineManager] The back end refused a stored {OfflinePersistentData.KindName(req)} for good, " +
                $"with status {req.ResponseCode}. It is dropped.");
        }
        (failures, nextTry) = (0, 0);
        _OfflineData.RemoveRequest();
    }
}
