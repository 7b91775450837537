namespace Zorvane.Platform;

/// <summary>Why the network has no advert.</summary>
public sealed record AdError(int Code, string Message);
