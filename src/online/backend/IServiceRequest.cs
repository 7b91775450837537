namespace Zorvane.Online.Backend;

/// <summary>One call to the back end: what to send, and afterwards what came back.</summary>
public interface IServiceRequest
{
    ServiceState ServiceState { get; set; }
    TokenType TokenType { get; }
    HttpMethod HttpMethod { get; }

    /// <summary>How many failed credential steps are forgiven. A failed final send is never repeated.</summary>
    int MaximumTimeoutRetries { get; }

    /// <summary>In milliseconds.</summary>
    int Timeout { get; }

    /// <summary>The path below the back end's base address.</summary>
    string URL { get; }

    /// <summary>Null until the client fills it. A request that brings a set of its own gets no default headers.</summary>
    Dictionary<string, string>? Headers { get; set; }

    Dictionary<string, string>? ResponseHeaders { get; set; }

    /// <summary>The HTTP status of the request's own send; 0 when no answer arrived, or when it was never sent.</summary>
    int ResponseCode { get; set; }

    string ResponseBody { get; set; }

    /// <summary>Meaningful once the request is complete.</summary>
    bool Successful { get; set; }

    string GetJson();

    /// <summary>Runs after the client has set its headers.</summary>
    void AddCustomHeaders();
}
