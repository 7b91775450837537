namespace Zorvane.Platform;

/// <summary>A product as the game registers it, with its id in each store by the store's name.</summary>
public sealed record ProductDefinition(string Id, ProductKind Kind, IReadOnlyDictionary<string, string> StoreSpecificIds)
{
    public const string GooglePlay = "GooglePlay", AppleAppStore = "AppleAppStore";
}
