using Zorvane.Platform;

namespace Zorvane.Sandbox.Adverts;

/// <summary>The vendor's advert network, which starts whenever the network can be reached.</summary>
public sealed class SandboxVendorAds(SandboxNetwork network) : IVendorAdNetwork
{
    public void Initialize(string gameId, bool testMode, IVendorAdListener listener) => network.Answer(
        listener.OnInitializationComplete, () => listener.OnInitializationFailed("Offline", "The network cannot be reached."));
}
