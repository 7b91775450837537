namespace Zorvane.Platform;

/// <summary>The system's own view of its connections. It sends nothing, so it cannot tell whether the internet answers.</summary>
public interface INetwork
{
    bool IsReachable { get; }
}
