namespace Zorvane.App.Economy;

/// <summary>Where the interface plugs its coin counter in.</summary>
public static class CoinCounter
{
    static readonly PerGame<ICoinCounter?> current = new();

    public static ICoinCounter? Current { get => current.Value; set => current.Value = value; }

    /// <summary>Shows the wallet's coins at once.</summary>
    public static void ShowWallet() => Current?.SetCoinsText(WalletManager.Instance.GetCoins());
}
