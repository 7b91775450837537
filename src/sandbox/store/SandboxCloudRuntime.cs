using Zorvane.Platform;

namespace Zorvane.Sandbox.Store;

/// <summary>The online-services runtime, which starts a tick after it is asked, online or not.</summary>
public sealed class SandboxCloudRuntime : ICloudRuntime
{
    public bool FailsToStart { get; set; }

    public async Task InitializeAsync(string environmentName)
    {
        await Clock.Delay(0);
        if (FailsToStart)
            throw new InvalidOperationException($"The environment \"{environmentName}\" does not answer.");
    }
}
