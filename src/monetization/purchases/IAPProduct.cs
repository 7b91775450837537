namespace Zorvane.Monetization.Purchases;

/// <summary>An entry of the catalogue: the product's ids, and what the store says about it once it has started.</summary>
public sealed class IAPProduct(string productID, IAPProductType productType)
{
    readonly string _ProductID = productID, _AppleID = productID, _GoogleID = productID, _HuaweiID = productID;
    readonly IAPProductType _ProductType = productType;
    string _LocalizedPriceString = "", _LocalizedTitle = "", _IsoCurrencyCode = "", _LocalizedDescription = "";
    decimal _LocalizedPrice;
    DateTime _PurchaseDate;
    bool _AvailableToPurchase, _RemoteUpdated;

    public string ProductID => _ProductID;
    public string AppleID { get => _AppleID; init => _AppleID = value; }
    public string GoogleID { get => _GoogleID; init => _GoogleID = value; }
    public string HuaweiID { get => _HuaweiID; init => _HuaweiID = value; }
    public IAPProductType ProductType => _ProductType;

    public string LocalizedPriceString { get => _LocalizedPriceString; set => _LocalizedPriceString = value; }
    public string LocalizedTitle { get => _LocalizedTitle; set => _LocalizedTitle = value; }
    public string IsoCurrencyCode { get => _IsoCurrencyCode; set => _IsoCurrencyCode = value; }
    public decimal LocalizedPrice { get => _LocalizedPrice; set => _LocalizedPrice = value; }
    public string LocalizedDescription { get => _LocalizedDescription; set => _LocalizedDescription = value; }
    public DateTime PurchaseDate { get => _PurchaseDate; set => _PurchaseDate = value; }
    public bool AvailableToPurchase { get => _AvailableToPurchase; set => _AvailableToPurchase = value; }
    public bool RemoteUpdated { get => _RemoteUpdated; set => _RemoteUpdated = value; }

    /// <summary>The store's id for the latest purchase of this product, which is the one a success event speaks of.</summary>
    public string TransactionID { get; set; } = "";
}
