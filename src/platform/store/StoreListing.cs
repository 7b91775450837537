namespace Zorvane.Platform;

/// <summary>A product as the store offers it to this player.</summary>
public sealed record StoreListing(string Id, string StoreSpecificId, bool AvailableToPurchase)
{
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
    public decimal Price { get; init; }
    public string PriceText { get; init; } = "";
    public string IsoCurrencyCode { get; init; } = "";
}
