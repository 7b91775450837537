/*
 * Finds the picture for a wallet or reward type and adds it under a parent. Both kinds of type end
 * in the same switch, where a type without a case of its own gets the coin.
 */
using Zorvane.App.Economy;
using Zorvane.Foundation.Kit;

namespace Zorvane.UI.Shared;

/// <summary>The pictures of the things that a wallet holds.</summary>
public static class PrizePictures
{
    public const string Coin = "items/coin";

    public static string PathOf(WALLET_TYPE type) => type switch
    {
        WALLET_TYPE.SHUFFLE => "items/shuffle",
        WALLET_TYPE.LETTER => "items/letter",
        WALLET_TYPE.TILE => "items/tile",
        _ => Coin,
    };

    /// <summary>
    /// The cast goes by number, so each reward type must keep the value of the wallet type whose
    /// picture it shows.
    /// </summary>
    public static string PathOf(REWARD_TYPE type) => PathOf((WALLET_TYPE)type);

    public static Image AddPrizePicture(this IPlaceable parent, WALLET_TYPE type, float size) =>
        parent.AddPicture(PathOf(type), size);

    public static Image AddPrizePicture(this IPlaceable parent, REWARD_TYPE type, float size) =>
        parent.AddPicture(PathOf(type), size);
}
