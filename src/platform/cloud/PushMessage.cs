namespace Zorvane.Platform;

/// <summary>A push message; one that only shows a notice carries no data.</summary>
public sealed record PushMessage(IReadOnlyDictionary<string, string>? Data);
