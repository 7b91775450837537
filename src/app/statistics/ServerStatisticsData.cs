namespace Zorvane.App.Statistics;

/// <summary>The back end's answer on how a board went for everyone.</summary>
public sealed class ServerStatisticsData
{
    public bool success;
    public Stats stats = new();
}
