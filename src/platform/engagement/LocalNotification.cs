namespace Zorvane.Platform;

/// <summary>A reminder's words, the names of its icons, and the data that comes back when it is opened.</summary>
public sealed record LocalNotification(string Title, string Text, string SmallIcon, string LargeIcon, string Payload);
