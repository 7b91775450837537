/*
 * Gives requests their common state and turns the body into text once, at construction, so later
 * changes to the body object are not sent.
 */
using Zorvane.Foundation;

namespace Zorvane.Online.Backend;

/// <summary>A request whose body is fixed when it is built.</summary>
public abstract class BaseServiceRequest(BaseData? body = null) : IServiceRequest
{
    protected string _DataJson = body?.ToString() ?? "";

    /// <summary>
    /// NetworkManager moves a queued request to Processing and then Complete, before its callback
    /// runs. The credential steps are sent directly and stay Waiting.
    /// </summary>
    public ServiceState ServiceState { get; set; } = ServiceState.Waiting;
    public Dictionary<string, string>? Headers { get; set; }
    public Dictionary<string, string>? ResponseHeaders { get; set; }
    public int ResponseCode { get; set; }
    public string ResponseBody { get; set; } = "";
    public bool Successful { get; set; }

    public abstract int Timeout { get; }
    public abstract int MaximumTimeoutRetries { get; }
    public abstract string URL { get; }
    public abstract TokenType TokenType { get; }
    public abstract HttpMethod HttpMethod { get; }

    public static string CreateMD5(string input) => Utilities.CalculateMD5Hash(input);

    public virtual string GetJson() => _DataJson;

    /// <summary>
    /// Not called when TokenType is NONE, because the client stops adding headers before it gets
    /// here.
    /// </summary>
    public virtual void AddCustomHeaders() { }
}
