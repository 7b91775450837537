namespace Zorvane.App.Economy;

/// <summary>How much of one currency the player holds, and what one more costs.</summary>
public sealed class WalletItem
{
    public int StartValue;

    /// <summary>The coins that a hint costs when no item of it is held.</summary>
    public int BuyCost;

    int _ammount;

    public int Ammount { get => _ammount; set => _ammount = value; }
    public WALLET_TYPE Type { get; set; }
}
