namespace Zorvane.Monetization.Purchases;

/// <summary>An entry of the catalogue: the product's ids, and what the store says about it once it has started.</summary>
public sealed class IAPProduct(string productID, IAPProductType productType)
{
    public string ProductID { get; } = productID;
    public string AppleID { get; init; } = productID;
    public string GoogleID { get; init; } = productID;
    public string HuaweiID { get; init; } = productID;
    public IAPProductType ProductType { get; } = productType;

    public string LocalizedPriceString { get; set; } = "";
    public string LocalizedTitle { get; set; } = "";
    public string IsoCurrencyCode { get; set; } = "";
    public decimal LocalizedPrice { get; set; }
    public string LocalizedDescription { get; set; } = "";
    public DateTime PurchaseDate { get; set; }
    public bool AvailableToPurchase { get; set; }
    public bool RemoteUpdated { get; set; }

    /// <summary>The store's id for the latest purchase of this product, which is the one a success event speaks of.</summary>
    public string TransactionID { get; set; } = "";
}
