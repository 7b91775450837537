/*
 * Holds a prize's kind and amount, and casts the kind to the currency of equal number, with
 * undefined kinds becoming COINS.
 */
namespace Zorvane.App.Economy;

/// <summary>One line of a prize.</summary>
public sealed class ZVReward(REWARD_TYPE type = REWARD_TYPE.COINS, int ammount = 0)
{
    public REWARD_TYPE type = type;
    public int ammount = ammount;

    public REWARD_TYPE Type { get => type; set => type = value; }

    public WALLET_TYPE ConvertToWalletType() => Enum.IsDefined(type) ? (WALLET_TYPE)type : WALLET_TYPE.COINS;
}
