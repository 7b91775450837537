using Zorvane.Platform;
using Zorvane.Sandbox.Adverts;
using Zorvane.Sandbox.Analytics;
using Zorvane.Sandbox.Store;

namespace Zorvane.Sandbox;

public sealed partial class SandboxServices
{
    public SandboxAnalytics Analytics { get; } = Provide<IAnalyticsService, SandboxAnalytics>(new(events));

    public SandboxAppEvents AppEvents { get; } = Provide<IAppEvents, SandboxAppEvents>(new(events));

    public SandboxAdNetwork Adverts { get; } = Provide<IAdNetwork, SandboxAdNetwork>(new(network, events));

    public SandboxVendorAds VendorAdverts { get; } = Provide<IVendorAdNetwork, SandboxVendorAds>(new(network));

    /// <summary>
    /// The inner call registers the object as the consent module and returns it for the outer call,
    /// so form and preferences share one state.
    /// </summary>
    public SandboxConsent Consent { get; } =
        Provide<IConsentPreferences, SandboxConsent>(Provide<IConsentModule, SandboxConsent>(new(network)));

    public SandboxCloudRuntime CloudRuntime { get; } = Provide<ICloudRuntime, SandboxCloudRuntime>(new());

    public SandboxStore Store { get; } = Provide<IInAppStore, SandboxStore>(new(network));
}
