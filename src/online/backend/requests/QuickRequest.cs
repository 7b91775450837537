namespace Zorvane.Online.Backend;

/// <summary>The usual request: a POST that gets five seconds and no second attempt.</summary>
public abstract class QuickRequest(string path, TokenType needs, BaseData? body = null) : BaseServiceRequest(body)
{
    protected const TokenType SessionAndUser = TokenType.SESSION | TokenType.USER;

    public override int Timeout => 5000;
    public override int MaximumTimeoutRetries => 0;
    public override string URL => path;
    public override TokenType TokenType => needs;
    public override HttpMethod HttpMethod => HttpMethod.POST;

    /// <summary>Queues the request; only a successful one is heard of again.</summary>
    protected void Fetch(Action<string>? onSuccess) => GameServicesTracker.GetService(this, request =>
    {
        if (request.Successful)
            onSuccess?.Invoke(request.ResponseBody);
    });
}
