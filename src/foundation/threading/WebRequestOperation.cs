namespace Zorvane.Foundation;

/// <summary>A web request under way, as the main thread sees it. Awaiting it never raises.</summary>
public sealed class WebRequestOperation
{
    public WebRequestOperation(Task<HttpResponseMessage> request)
    {
        Request = request;
        request.ContinueWith(_ => MainThread.Post(Complete), TaskContinuationOptions.ExecuteSynchronously);
    }

    public event Action? Completed;

    public Task<HttpResponseMessage> Request { get; }

    public bool IsDone { get; private set; }

    void Complete()
    {
        IsDone = true;
        Completed?.Invoke();
    }
}
