namespace Zorvane.Online.Backend;

/// <summary>A POST about the installation itself, for which the client waits longer than for others.</summary>
public abstract class AuthRequest(string path, TokenType needs, BaseData body) : BaseServiceRequest(body)
{
    public override int Timeout => 30_000;
    public override int MaximumTimeoutRetries => 1;
    public override string URL => path;
    public override TokenType TokenType => needs;
    public override HttpMethod HttpMethod => HttpMethod.POST;
}
