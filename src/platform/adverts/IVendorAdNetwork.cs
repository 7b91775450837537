namespace Zorvane.Platform;

/// <summary>An advert network that is used on its own, outside the cascade.</summary>
public interface IVendorAdNetwork
{
    void Initialize(string gameId, bool testMode, IVendorAdListener listener);
}
