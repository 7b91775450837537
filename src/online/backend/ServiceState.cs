namespace Zorvane.Online.Backend;

/// <summary>How far the client has got with a request.</summary>
public enum ServiceState
{
    Waiting,
    Processing,
    Complete,
}
