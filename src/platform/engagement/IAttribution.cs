namespace Zorvane.Platform;

/// <summary>Tells which campaign brought a player and what the player has been worth since.</summary>
public interface IAttribution
{
    void Start(string appToken, bool isProduction, bool suppressesLog);

    void TrackEvent(string eventToken);

    void TrackEvent(string eventToken, double revenue, string currency);

    void TrackAdRevenue(string source, double revenue, string currency);
}
