namespace Zorvane.App.Configuration.Remote;

/// <summary>A feature's gate as the remote configuration carries it.</summary>
public sealed class AvailabilityConditions
{
    public int session;
    public int levels;
}
