namespace Zorvane.Platform;

/// <summary>How one of the social network's dialogs ended.</summary>
public sealed record SocialResult(bool Cancelled = false, string? Error = null, string? PostId = null);
