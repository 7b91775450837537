/*
 * Hands each call to the shared EventFile under one service name; nothing is kept here, and no
 * call depends on an earlier one. A tracked event's token serves as the event name itself, while
 * ad revenue goes under a fixed name.
 */
using Zorvane.Platform;

namespace Zorvane.Sandbox.Engagement;

/// <summary>Writes what the attribution service would be told into the event file.</summary>
public sealed class SandboxAttribution(EventFile events) : IAttribution
{
    const string Service = "attribution";

    /// <summary>
    /// The app token is not recorded; only the two flags are.
    /// </summary>
    public void Start(string appToken, bool isProduction, bool suppressesLog) =>
        events.Write(Service, "start", ("production", isProduction), ("suppresses_log", suppressesLog));

    public void TrackEvent(string eventToken) => events.Write(Service, eventToken);

    public void TrackEvent(string eventToken, double revenue, string currency) =>
        events.Write(Service, eventToken, ("revenue", revenue), ("currency", currency));

    public void TrackAdRevenue(string source, double revenue, string currency) =>
        events.Write(Service, "ad_revenue", ("source", source), ("revenue", revenue), ("currency", currency));
}
