using static Zorvane.Online.Backend.TokenType;

namespace Zorvane.Online.Backend;

public sealed partial class NetworkManager
{
    const int Ok = 200, Unauthorized = 401, NoAnswer = 0;
    const int FailurePause = 500;

    enum ProcessState
    {
        Try,
        Failed,
        Success,
    }

    async Task ProcessRequestAsync(DispatchRequest entry)
    {
        var request = inFlight = entry.Request;
        var needs = request.TokenType;
        var renewals = RenewalsFor(request);
        var state = ProcessState.Try;
        request.ServiceState = ServiceState.Processing;

        for (int attempts = 0; state == ProcessState.Try && attempts <= request.MaximumTimeoutRetries;)
        {
            var (step, status) = await ObtainCredentialsAsync(needs);
            if (status == Ok)
                state = await FinalSendAsync(request, needs, renewals);
            else if (status != Unauthorized || step == DEVICE)
                attempts++;
            else if (!renewals.AfterRefusedStep(step))
                state = ProcessState.Failed;
        }

        inFlight = null;
        if (request is IOfflineService storable)
            OnReportAnswered(storable, request.ResponseCode);
        if (state != ProcessState.Success && !GivesUp(request))
            StoreIfNew(request);
        request.ServiceState = ServiceState.Complete;
        request.Successful = state == ProcessState.Success;
        entry.OnComplete?.Invoke(request);
    }

    // A stored request is tried again and again, for as long as the game runs. Were every try to renew the credentials,
    // a back end that refuses it would get a new session and a new user each time; so the stored ones share one set of
    // renewals, and go with the credentials as they are once it is spent, until the back end takes one of them.
    Renewals RenewalsFor(IServiceRequest request) =>
        request is IOfflineService { IsNew: false } ? storedRenewals ??= new(_ServiceData) : new(_ServiceData);

    void OnReportAnswered(IOfflineService report, int status)
    {
        if (status is < 200 or > 299)
            return;
        Refusals.Forget();
        // The credentials work again, so a later refusal of them, as when the back end revokes one, is worth renewing.
        if (!report.IsNew && status == Ok)
            storedRenewals = null;
    }

    /// <summary>A new report that the back end will never take is not stored, only to be refused again.</summary>
    bool GivesUp(IServiceRequest request)
    {
        if (request is not IOfflineService { IsNew: true } || !Refusals.GivesUp(request.ResponseCode))
            return false;
        EngineLog.Warning(
            $"[NetworkManager] The back end refused a {OfflinePersistentData.KindName(request)} for good, " +
            $"with status {request.ResponseCode}. It is not stored.");
        return true;
    }

    void StoreIfNew(IServiceRequest? request)
    {
        if (request is IOfflineService { IsNew: true } storable)
            _OfflineData.AddRequest(storable);
    }

    /// <summary>Runs the steps that are due, and gives the first that failed, named by the credential it stands for.</summary>
    async Task<(TokenType Step, int Status)> ObtainCredentialsAsync(TokenType needs)
    {
        if (needs == NONE)
            return (NONE, Ok);

        bool deviceIsDue = DeviceToken == "" || _ServiceData.Key is null || _ServiceData.RegisteredAppVersion != _AppVersion;
        if (deviceIsDue && await RegisterDeviceAsync() is not Ok and var registration)
            return (DEVICE, registration);

        bool sessionIsDue = (needs >= SESSION && SessionToken == "") || _ServiceData.HasExpired(SESSION);
        if (sessionIsDue && await StartSessionAsync() is not Ok and var session)
            return (SESSION, session);

        if (needs < USER)
            return (NONE, Ok);
        if (_ServiceData.GetToken(USER) == "")
            return (USER, await StartUserLogin());
        return _ServiceData.HasExpired(USER) ? (REFRESH, await RefreshAuth()) : (NONE, Ok);
    }

    async Task<ProcessState> FinalSendAsync(IServiceRequest request, TokenType needs, Renewals renewals)
    {
        int status = await SendAsync(request);
        if (status == Ok)
            return ProcessState.Success;
        bool triesAgain = status == Unauthorized && renewals.AfterRefusedRequest(needs);
        await Clock.Delay(FailurePause);
        return triesAgain ? ProcessState.Try : ProcessState.Failed;
    }
}
