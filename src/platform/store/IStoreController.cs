namespace Zorvane.Platform;

/// <summary>The store, once it has started.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreListing> Products { get; }

    StoreListing? FindProduct(string id) => Products.FirstOrDefault(product => product.Id == id);

    void InitiatePurchase(StoreListing product);
}
