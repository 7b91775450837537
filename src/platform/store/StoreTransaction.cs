namespace Zorvane.Platform;

/// <summary>One paid purchase. Its id stays the same however often the store hands it over.</summary>
public sealed record StoreTransaction(string Id, string ProductId, DateTime PurchaseTime);
