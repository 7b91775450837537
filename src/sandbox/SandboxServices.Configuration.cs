using Zorvane.Platform;

namespace Zorvane.Sandbox;

public sealed partial class SandboxServices
{
    public SandboxRemoteConfig RemoteConfig { get; } = Provide<IRemoteConfigService, SandboxRemoteConfig>(new(network, Folder));
}
