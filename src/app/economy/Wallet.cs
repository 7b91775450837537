namespace Zorvane.App.Economy;

/// <summary>One item for each currency, in the order in which they are saved.</summary>
public sealed class Wallet
{
    public UDictionary<WALLET_TYPE, WalletItem> items = new()
    {
        [WALLET_TYPE.COINS] = new(),
        [WALLET_TYPE.SHUFFLE] = new(),
        [WALLET_TYPE.LETTER] = new(),
        [WALLET_TYPE.TILE] = new(),
    };
}
