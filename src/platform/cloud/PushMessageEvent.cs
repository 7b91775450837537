namespace Zorvane.Platform;

/// <summary>The arrival of a push message.</summary>
public sealed record PushMessageEvent(PushMessage? Message);
