namespace Zorvane.Platform;

/// <summary>The status code and headers that a probe was answered with; header names ignore case.</summary>
public sealed record ProbeAnswer(int Status, IReadOnlyDictionary<string, string> Headers);
