namespace Zorvane.Platform;

/// <summary>The main analytics service: named events, and properties that describe the player.</summary>
public interface IAnalyticsService
{
    /// <summary>The service's own event for a screen that came into view, and its parameter for the screen's name.</summary>
    const string ScreenViewEvent = "screen_view", ScreenNameParameter = "screen_name";

    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string? value);
}
