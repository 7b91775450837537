using System.Diagnostics;
using System.Text.Json;
using Zorvane.App.Economy;
using Zorvane.Monetization.Purchases;

namespace Zorvane.Tools.Soak;

/// <summary>The process that gets killed. It plays as fast as it can, and says on its output what it has seen saved.</summary>
static class Victim
{
    public const string Switch = "--victim";
    public const string Starting = "starting", Playing = "playing", Saved = "saved", Paid = "paid";

    /// <summary>The one source of tile hints, which are never used, so that their number counts the purchases.</summary>
    public const string Product = "zv.pack1";

    /// <summary>A victim whose killer has itself died must not play for ever.</summary>
    static readonly TimeSpan longestLife = TimeSpan.FromMinutes(2);

    public static int PlayUntilKilled(string folder, int seed)
    {
        var (chance, life) = (new Random(seed), Stopwatch.StartNew());
        Console.WriteLine(Starting);
        using var play = Play.Launch(folder, new() { Host = new() { Seed = seed } });
        play.Step();
        IAPManager.Instance.OnProductPurchaseSuccessful += (product, _) => Console.WriteLine($"{Paid} {product.TransactionID}");
        play.WaitForFirstScreen();
        play.FindAWord();
        Console.WriteLine(Playing);
        while (life.Elapsed < longestLife)
            TakeATurn(play, chance);
        return 1;
    }

    static void TakeATurn(Play play, Random chance)
    {
        if (play.IsSolved)
            play.NextLevel();
        play.ClearTheWay();
        if (chance.OneIn(4))
        {
            play.Buy(Product);
            Report(Achievement.Of(play));
        }
        if (chance.OneIn(4))
        {
            // From here on either amount may be found on the disk.
            Report(Achievement.Of(play) with { Coins = play.Coins - play.Wallet.GetItem(WALLET_TYPE.SHUFFLE).BuyCost });
            play.TapIfReachable("HintShuffleButton");
        }
        play.ClearTheWay();
        play.Swipe(play.FormableWord());
        Report(Achievement.Of(play));
    }

    static void Report(Achievement achievement) => Console.WriteLine($"{Saved} {JsonSerializer.Serialize(achievement)}");
}
