namespace Zorvane.Platform;

/// <summary>A named value of an analytics event: a text, a 64-bit integer or a real.</summary>
public readonly record struct EventParameter(string Name, object? Value);
