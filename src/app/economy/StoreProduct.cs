namespace Zorvane.App.Economy;

/// <summary>What an in-app product grants, and the price to show for it.</summary>
public sealed class StoreProduct(string id, string price)
{
    public const string RemoveAds = "zv.removeads";

    public string id = id;

    /// <summary>The text key of its title; plain coins have none.</summary>
    public string? localizedKey;

    public int coins, shuffle, letter, tile;
    public string? formatedPrice = price;
    public string formatedPrice_fallback = price;

    /// <summary>The store's own price once it is known, else the built-in one.</summary>
    public string FormatedPrice => string.IsNullOrEmpty(formatedPrice) ? formatedPrice_fallback : formatedPrice;

    /// <summary>The products in the order in which the store screen lists them.</summary>
    public static List<StoreProduct> BuiltIn() =>
    [
        new(RemoveAds, "$2.99"),
        new("zv.coins1", "$0.99") { coins = 250 },
        new("zv.coins2", "$1.99") { coins = 600 },
        new("zv.coins3", "$3.99") { coins = 1500 },
        new("zv.pack1", "$5.99") { coins = 2000, shuffle = 5, letter = 2, tile = 2, localizedKey = "IAP_PACK_1" },
        new("zv.pack2", "$9.99") { coins = 5000, shuffle = 20, letter = 5, tile = 5, localizedKey = "IAP_PACK_2" },
        new("zv.pack3", "$19.99") { coins = 15000, shuffle = 100, letter = 20, tile = 20, localizedKey = "IAP_PACK_3" },
    ];

    public bool IsOnlyCoins() => coins != 0 && (shuffle, letter, tile) == (0, 0, 0);

    public bool IsPiggyBanck() => false;
}
