namespace Zorvane.App.Economy;

/// <summary>The only owner of the player's coins and hint items. Amounts stop at 0 and at the largest 32-bit value.</summary>
public sealed class WalletManager : SavedSingleton<WalletManager>
{
    public const string FileName = "wallet_manager";

    const string ReceiptsKey = "receipts";

    public Wallet wallet = new();

    public event Action<WALLET_TYPE>? OnWalletChanged;

    /// <summary>
    /// The transactions of purchases that are granted and not yet confirmed; empty but for a moment, or after a crash. They
    /// share a file with the amounts, so that the two reach the disk together.
    /// </summary>
    public HashSet<string> Receipts { get; } = [];

    public override string SaveId => FileName;

    /// <summary>The wallet is written first, so that no level or day is ever on disk as done without its prize.</summary>
    public void Initialize() => LoadAndRegister(writesFirst: true);

    public override Dictionary<string, object> Save()
    {
        var map = wallet.items.ToDictionary(item => $"{item.Key}", item => (object)item.Value.Ammount);
        if (Receipts.Count > 0)
            map[ReceiptsKey] = Receipts.ToList();
        return map;
    }

    /// <exception cref="KeyNotFoundException">The wallet has no item for this currency.</exception>
    public WalletItem GetItem(WALLET_TYPE type) =>
        FindItem(type) ?? throw new KeyNotFoundException($"The wallet holds no {type}.");

    /// <summary>The amount held, or -1 when the wallet has no item for this currency.</summary>
    public int Get(WALLET_TYPE type) => FindItem(type)?.Ammount ?? -1;

    public int GetCoins() => Get(WALLET_TYPE.COINS);

    public bool Has(WALLET_TYPE type) => Get(type) > 0;

    public bool Set(WALLET_TYPE type, int ammount) => Change(type, ammount);

    /// <summary>Pays the amount; false, with nothing changed, when less is held.</summary>
    public bool Use(WALLET_TYPE type, int ammount) => Get(type) >= ammount && Change(type, (long)Get(type) - ammount);

    public bool Add(WALLET_TYPE type, int ammount, Rectangle? from = null) => Add(type, ammount, 0, from);

    /// <summary>Credits earnings. The counter moves only when coins have a place to fly <paramref name="from"/>.</summary>
    public bool Add(WALLET_TYPE type, int ammount, float delay, Rectangle? from)
    {
        if (ammount == 0)
            return true;
        int before = Get(type);
        if (!Change(type, (long)before + ammount))
            return false;
        AnalyticsManager.Instance.LogCurrencyEarned(ammount, type);
        if (type == WALLET_TYPE.COINS && from is not null)
            FlyCoins(before, from, delay);
        return true;
    }

    /// <summary>Shows the way from an earlier amount to the present one: a coin for every ten or part of ten.</summary>
    public void FlyCoins(int before, Rectangle from, float delay = 0)
    {
        int count = (int)Math.Ceiling((GetCoins() - (double)before) / CoinFlight.WorthOfACoin);
        CoinCounter.Current?.AnimateCoins(before, GetCoins(), CoinFlight.From(from, Math.Max(1, count)), delay);
    }

    protected override void Restore(JsonData? stored)
    {
        if (stored is null)
            return;
        if (!wallet.items.Any(item => stored.HasKey($"{item.Key}")))
            throw new InvalidDataException("It names no currency.");
        foreach (var (type, item) in wallet.items)
            item.Ammount = Math.Max(0, stored[$"{type}"].AsInt);
        Receipts.UnionWith(stored[ReceiptsKey].Children.Select(receipt => receipt.AsText));
    }

    WalletItem? FindItem(WALLET_TYPE type)
    {
        var item = wallet.items.GetValueOrDefault(type);
        item?.Type = type;
        return item;
    }

    bool Change(WALLET_TYPE type, long ammount)
    {
        if (FindItem(type) is not { } item)
            return false;
        item.Ammount = (int)Math.Clamp(ammount, 0, int.MaxValue);
        OnWalletChanged?.Invoke(type);
        return true;
    }
}
