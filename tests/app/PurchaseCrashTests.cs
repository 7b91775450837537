/*
 * Checks that a paid product is granted exactly once, wherever the game stops. CrashCamera
 * replaces the disk and copies the data folder around each write that matters to a purchase. Every
 * copy is then started as an installation of its own, which must settle into the same state as the
 * game that ran through. Settled means that the goods are granted, the store has nothing
 * unfinished, no receipt is left and the saved files agree.
 */
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.Sandbox;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

public sealed class PurchaseCrashTests
{
    const string Coins = "zv.coins1", Pack = "zv.pack1", NoAdverts = "zv.removeads";

    [Theory]
    [InlineData(2250, 5, false, Pack, Coins)]
    [InlineData(500, 0, false, Coins, Coins)]
    [InlineData(0, 0, true, NoAdverts)]
    public void WhereverTheGameDiesAPurchaseIsGrantedOnce(int coins, int shuffles, bool noAdverts, params string[] products)
    {
        // Declared before the game, the camera is disposed after it, so its folders outlive the
        // game that writes through it.
        using var camera = new CrashCamera();
        using var game = Play.NewInstall(options: new() { BeforeStart = _ => Services.Add<Disk>(camera) }).AtHome();
        // The expected totals are taken before anything is charged, from the stock the player
        // starts with.
        var expected = (game.Coins + coins, game.Wallet.Get(WALLET_TYPE.SHUFFLE) + shuffles, noAdverts);

        // The earlier ones were paid while the game was not listening, and wait together for its next start.
        foreach (string product in products[..^1])
            game.Sandbox.Store.Charge(product);
        camera.IsRolling = true;
        game.Buy(products[^1]);
        // The restart is filmed too, since the waiting purchases are granted when the game starts
        // again.
        game.Restart();
        camera.IsRolling = false;

        AssertSettled(game, expected);
        AssertEveryCrashSettles(camera, expected);
    }

    [Fact]
    public void TwoOfAKindThatWaitTogetherSurviveAnyCrashWhileTheyAreGranted()
    {
        using var camera = new CrashCamera();
        using var game = Play.NewInstall(options: new() { BeforeStart = _ => Services.Add<Disk>(camera) }).AtHome();
        // Two purchases of 250 coins make 500, and the one shuffle is the starting stock.
        var expected = (game.Coins + 500, 1, false);
        game.Sandbox.Store.Charge(Coins);
        game.Sandbox.Store.Charge(Coins);

        camera.IsRolling = true;
        game.Crash();
        camera.IsRolling = false;

        Assert.Equal("message", game.Popup);
        AssertEveryCrashSettles(camera, expected);
    }

    [Theory]
    [InlineData("purchases.dat")]
    [InlineData("wallet_manager")]
    public void AFileThatCannotBeWrittenNeitherLosesAPurchaseNorDoublesIt(string file)
    {
        using var disk = new CrashCamera();
        using var game = Play.NewInstall(options: new() { BeforeStart = _ => Services.Add<Disk>(disk) }).AtHome();
        var expected = (game.Coins + 250, 1, false);
        // The file is refused only during the purchase, so the next run can write again.
        disk.Refused = file;
        game.Buy(Coins);
        disk.Refused = null;

        // A run in which the store comes up late delivers the purchase straight to the listening game.
        game.Sandbox.Network.Mode = NetworkMode.Offline;
        game.Crash();
        game.Sandbox.Network.Mode = NetworkMode.Online;
        // The pack adds nothing to the expected totals; only the coins that were already paid for
        // may arrive.
        StoreManager.Instance.BuyProduct(StoreManager.Instance.GetProcessedProduct(Pack)!, null, null);
        game.Settle();

        AssertSettled(game, expected);
        // A second crash shows that the purchase is not granted again by a later start.
        game.Crash();
        AssertSettled(game, expected);
    }

    static void AssertEveryCrashSettles(CrashCamera camera, (int Coins, int Shuffles, bool NoAdverts) expected)
    {
        // With no moments recorded the loop below would pass without checking anything.
        Assert.NotEmpty(camera.Moments);
        foreach (var crash in camera.Moments)
        {
            using var survivor = Play.NewInstall(crash);
            AssertSettled(survivor, expected);
        }
    }

    static void AssertSettled(Play game, (int Coins, int Shuffles, bool NoAdverts) expected)
    {
        Assert.Equal(expected, (game.Coins, game.Wallet.Get(WALLET_TYPE.SHUFFLE), Controller.AreAdsDisabled()));
        Assert.Empty(game.Sandbox.Store.Unfinished);
        Assert.Empty(game.Wallet.Receipts);
        // The amount is read from the file as well, because a right number in memory could still
        // be lost.
        Assert.Equal(expected.Coins, game.ReadSave("wallet_manager")["COINS"].AsInt);
        if (expected.NoAdverts)
            Assert.True(game.ReadSave("config.dat")["_ads_disabled"].AsBool);
    }

    /// <summary>Keeps the data folder as a crash would leave it, just before and just after each write of a purchase.</summary>
    sealed class CrashCamera : Disk, IDisposable
    {
        static readonly string[] watched = ["purchases.dat", "wallet_manager", "config.dat"];

        public bool IsRolling { get; set; }

        /// <summary>The name of a file that cannot be written.</summary>
        public string? Refused { get; set; }

        public List<TempFolder> Moments { get; } = [];

        /// <summary>
        /// A save takes effect when its file is renamed into place, so the moments before and after
        /// the rename are the two states a crash can leave. The target's name decides whether the
        /// write matters.
        /// </summary>
        public override void Rename(string from, string to)
        {
            // Throwing before the rename leaves the previous file as it was.
            if (Path.GetFileName(to) == Refused)
                throw new IOException("The disk refuses.");
            bool matters = IsRolling && watched.Contains(Path.GetFileName(to));
            if (matters)
                Keep(Folders.Data);
            base.Rename(from, to);
            if (matters)
                Keep(Folders.Data);
        }

        public void Dispose() => Moments.ForEach(moment => moment.Dispose());

        void Keep(string folder)
        {
            // The new folder is added first, and the loop fills it as the last item of the list.
            Moments.Add(new());
            foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                // The relative path keeps subfolders, so that the copy can serve as a data folder.
                string copy = Path.Combine(Moments[^1].Path, Path.GetRelativePath(folder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }
    }
}
