namespace Zorvane.Platform;

/// <summary>What the share sheet offers.</summary>
public sealed record ShareContent(string Title, string Subject, string Text);
