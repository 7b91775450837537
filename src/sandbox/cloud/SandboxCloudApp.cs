using Zorvane.Platform;

namespace Zorvane.Sandbox.Cloud;

/// <summary>The core of the cloud stand-ins. Its check needs no network, and passes unless it is told otherwise.</summary>
public sealed class SandboxCloudApp(EventFile events) : ICloudApp
{
    public event EventHandler<Uri>? DynamicLinkReceived;

    public bool AnalyticsCollectionEnabled { get; set; }

    /// <summary>What the check answers; with null the check itself fails.</summary>
    public DependencyStatus? Dependencies { get; set; } = DependencyStatus.Available;

    public async Task<DependencyStatus> CheckAndFixDependencies()
    {
        await Clock.Delay(0);
        return Dependencies ?? throw new InvalidOperationException("The check broke off.");
    }

    public void StartDefaultApp() => events.Write("cloud", "start");

    /// <summary>Acts as if the game had been opened through the link.</summary>
    public void OpenLink(Uri link) => NextTick.Run(() => DynamicLinkReceived?.Invoke(this, link));
}
