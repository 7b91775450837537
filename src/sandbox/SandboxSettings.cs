namespace Zorvane.Sandbox;

/// <summary>The settings that all stand-ins share.</summary>
public sealed record SandboxSettings
{
    public NetworkMode Network { get; init; } = NetworkMode.Online;
}
