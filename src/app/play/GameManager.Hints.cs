/*
 * Carries out a shuffle, letter or tile hint and charges for it. UseHint picks the action, the
 * price and the counter in the record; ProcessHint checks the funds, runs the action and only then
 * pays with an item or with coins. The result decides whether a popup, or a sound, an event and a
 * report follow.
 */
using static Zorvane.Monetization.Analytics.AnalyticsManager;

namespace Zorvane.App.Play;

public sealed partial class GameManager
{
    enum HintResult { Done, NotEnoughCoins, Unavailable }

    /// <summary>Uses a hint item, or else coins. A hint that cannot act costs nothing.</summary>
    public void UseHint(WALLET_TYPE type)
    {
        switch (type)
        {
            case WALLET_TYPE.SHUFFLE:
                record.hintShuffle += UseHint(type, Shuffle, HINTS.SHUFFLE, Config.HintCost_Shuffle);
                break;
            case WALLET_TYPE.LETTER:
                record.hintLetter += UseHint(type, gameController.ShowLetterHint, HINTS.LETTER, Config.HintCost_Letter);
                break;
            case WALLET_TYPE.TILE:
                record.hintTile += UseHint(type, gameController.ShowTileHint, HINTS.TILE, Config.HintCost_Tile);
                break;
        }
    }

    /// <summary>A shuffle could bury the one word that the first lesson accepts.</summary>
    bool Shuffle() => !IsGuiding && gameController.ShuffleBoard();

    HintResult ProcessHint(WalletItem item, Func<bool> action, out bool usedCoins)
    {
        var wallet = WalletManager.Instance;
        // Read before the charge, as the counter is animated from this amount to the new one.
        int coins = wallet.GetCoins();
        bool isFree = IsOn(freeHints);
        // An item goes before coins: with one item and no coins the hint can still be given, and
        // usedCoins is false.
        usedCoins = !isFree && !wallet.Has(item.Type);
        if (usedCoins && coins < item.BuyCost)
        {
            EngineLog.Error("Not Enough Coins");
            return HintResult.NotEnoughCoins;
        }
        // Has to run before the charge, since only its answer tells whether there is a hint to pay
        // for.
        if (!action())
        {
            EngineLog.Info($"{item.Type} Unavailable");
            return HintResult.Unavailable;
        }
        if (isFree)
            return HintResult.Done;
        if (!usedCoins)
            wallet.Use(item.Type, 1);
        else if (wallet.Use(WALLET_TYPE.COINS, item.BuyCost))
            CoinCounter.Current?.SetCoinsTextAnimate(coins, wallet.GetCoins());
        return HintResult.Done;
    }

    /// <summary>Answers the number of hints given: 1 or 0.</summary>
    int UseHint(WALLET_TYPE type, Func<bool> action, HINTS reportedAs, int price)
    {
        // The charge is the item's BuyCost; price goes only to analytics.
        var result = ProcessHint(WalletManager.Instance.GetItem(type), action, out bool usedCoins);
        if (result == HintResult.NotEnoughCoins)
            PopupManager.Instance.Show(Macros.POPUPS.NOT_ENOUGH_COINS);
        if (result != HintResult.Done)
            return 0;
        SoundManager.Instance.Play(Macros.SOUNDS.HINT_USED);
        // Listeners get null for the arguments.
        hintUsed.Value?.Invoke(this, null);
        AnalyticsManager.Instance.LogHintUsed(reportedAs, usedCoins, price);
        return 1;
    }
}
