namespace Zorvane.Platform;

/// <summary>The platform's in-app store.</summary>
public interface IInAppStore
{
    /// <summary>Connects, tells the listener how that went, and then hands it every purchase that is still unfinished.</summary>
    void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener);
}
