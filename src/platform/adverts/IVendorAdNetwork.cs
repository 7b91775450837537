namespace Zorvane.Platform;

/// <summary>The engine vendor's own advert network.</summary>
public interface IVendorAdNetwork
{
    void Initialize(string gameId, bool testMode, IVendorAdListener listener);
}
