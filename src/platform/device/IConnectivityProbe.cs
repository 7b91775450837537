namespace Zorvane.Platform;

/// <summary>A blocking GET that follows no redirect. Call it on a worker; it raises when no answer comes.</summary>
public interface IConnectivityProbe
{
    ProbeAnswer Get(string url);
}
