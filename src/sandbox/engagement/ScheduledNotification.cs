using Zorvane.Platform;

namespace Zorvane.Sandbox.Engagement;

/// <summary>A reminder that waits for its time, or that was shown and waits for the player.</summary>
public sealed record ScheduledNotification(LocalNotification Content, DateTimeOffset Due, bool WasShown = false);
