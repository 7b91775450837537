namespace Zorvane.Online.Backend;

/// <summary>A request in the client's queue, with whoever waits for it.</summary>
sealed record DispatchRequest(IServiceRequest Request, Action<IServiceRequest>? OnComplete)
{
    /// <summary>The client never calls it: failures reach <see cref="OnComplete"/> too.</summary>
    public Action<IServiceRequest>? OnFailure { get; init; }
}
