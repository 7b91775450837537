/*
 * Turns the game's product definitions into store listings from a fixed table keyed by store id.
 * SandboxStore lists its whole catalogue through List when it starts, and the checkout later asks
 * PictureOf for the picture, which a listing does not carry.
 */
using System.Globalization;
using Zorvane.Platform;

namespace Zorvane.Sandbox.Store;

/// <summary>The products as they would be entered with a real store.</summary>
static class PriceList
{
    static readonly Dictionary<string, (string Title, string Description, decimal Price, string Picture)> Entries = new()
    {
        ["zv.coins1"] = ("Handful of coins", "Enough for a hint or two.", 0.99m, "items/coins-small"),
        ["zv.coins2"] = ("Stack of coins", "For the levels that put up a fight.", 1.99m, "items/coins-medium"),
        ["zv.coins3"] = ("Heap of coins", "Hints for chapters to come.", 3.99m, "items/coins-large"),
        ["zv.pack1"] = ("Starter pack", "Coins, and a few of every hint.", 5.99m, "items/gift"),
        ["zv.pack2"] = ("Explorer pack", "More coins, and more of every hint.", 9.99m, "items/chest"),
        ["zv.pack3"] = ("Master pack", "Coins and hints to last a long while.", 19.99m, "items/chest"),
        ["zv.removeads"] = ("No more ads", "No banners, and nothing between levels.", 2.99m, "items/no-ads"),
    };

    /// <summary>A product that was never entered is listed, but cannot be bought.</summary>
    public static StoreListing List(ProductDefinition product, bool isWithdrawn)
    {
        // A product without an id of its own for Google Play is looked up by its general id.
        string storeId = product.StoreSpecificIds.GetValueOrDefault(ProductDefinition.GooglePlay, product.Id);
        if (!Entries.TryGetValue(storeId, out var entry))
            return new(product.Id, storeId, AvailableToPurchase: false);
        // A withdrawn product keeps its texts and price and only stops being available. The
        // invariant culture keeps the point in the price, so 0.99 reads "$0.99" whatever the
        // machine's language.
        return new(product.Id, storeId, !isWithdrawn)
        {
            Title = entry.Title,
            Description = entry.Description,
            Price = entry.Price,
            PriceText = string.Create(CultureInfo.InvariantCulture, $"${entry.Price:0.00}"),
            IsoCurrencyCode = "USD",
        };
    }

    /// <summary>
    /// Throws for a listing whose store id is not in the table, so ask only for products that List
    /// found there.
    /// </summary>
    public static string PictureOf(StoreListing product) => Entries[product.StoreSpecificId].Picture;
}
