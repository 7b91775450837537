namespace Zorvane.Sandbox;

/// <summary>Something the game told an outside service.</summary>
public sealed record SandboxEvent(string Service, string Name, IReadOnlyDictionary<string, object?> Values);
