/*
 * Drives a simulated game from launch to its first playable screen and checks the language, the
 * starting coins and the screen it arrives on, whatever the last run left on disk. The tests act
 * on what Play.NewInstall returns without waiting, whereas Play.Launch comes back while the splash
 * still runs. Restart, StartAgain and Crash go on in the same data folder, so the assertions after
 * them show what was saved. Controller, RemoteConfig and Time are read through static members, and
 * no test here has two games running at once.
 */
using Zorvane.App;
using Zorvane.App.Configuration;
using Zorvane.App.Economy;
using Zorvane.App.Statistics;
using Zorvane.Sandbox;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

public sealed class StartUpTests
{
    /// <summary>
    /// The region matters where it picks between two texts: "pt" with the tag "pt-BR" becomes
    /// "pt-br", while "pt-pt" becomes "pt". Case is ignored and the tag may be empty. A code
    /// without a match, such as "ja" or the full "de-AT", ends at "en".
    /// </summary>
    [Theory]
    [InlineData("DE", "de-AT", "de")]
    [InlineData("de-AT", "de-AT", "en")]
    [InlineData("PT-BR", "", "pt-br")]
    [InlineData("pt", "pt-BR", "pt-br")]
    [InlineData("pt-pt", "pt-PT", "pt")]
    [InlineData("ja", "ja-JP", "en")]
    public void TheDeviceSuggestsTheLanguage(string code, string tag, string language) =>
        Assert.Equal(language, Controller.LanguageForDevice(code, tag));

    [Fact]
    public void ARunThatEndsOnTheSplashDoesNotUseUpTheFirstSession()
    {
        using var game = Play.Launch();
        game.Wait(0.5);

        // Half a second is too short to leave the splash, so the next run must still ask for the
        // language and hold the starting amounts: coins, then shuffle, letter and tile.
        game.Restart();

        Assert.Equal("init_language", game.Screen);
        Assert.Equal([200, 1, 1, 1], game.Amounts());
    }

    [Fact]
    public void WithoutTheLanguageScreenTheFirstLevelStartsAtOnce()
    {
        using var game = Play.WithRemote(("game_setup", """{"start_coins":70,"ask_initial_language":{"is_available":false}}"""));

        Assert.Equal(("game", 1, 70), (game.Screen, game.Level, game.Coins));
    }

    [Fact]
    public void LostStatisticsDoNotMakeAFirstSession()
    {
        using var game = Play.NewInstall();
        game.Tap("Deutsch");
        game.Wallet.Set(WALLET_TYPE.COINS, 987);
        game.Quit();
        // Deleted while no game is running. The wallet and the settings remain, and they must be
        // enough to lead to "main"; a first session would show "init_language" again.
        File.Delete(Path.Combine(game.DataFolder, "statistics.dat"));

        game.StartAgain();

        Assert.Equal(("main", 987, "de"), (game.Screen, game.Coins, Controller.CurrentLanguage));
    }

    [Fact]
    public void TheChosenLanguageSurvivesACrash()
    {
        using var game = Play.NewInstall();
        game.Tap("Deutsch");

        // No Quit comes before this, so the choice must already be on disk.
        game.Crash();

        Assert.Equal("de", Controller.CurrentLanguage);
    }

    [Fact]
    public void AStalledNetworkHoldsTheStartOnlyBrieflyAndItsValuesComeLater()
    {
        using var game = Play.NewInstall(options: new() { BeforeStart = sandbox => sandbox.Network.Mode = NetworkMode.Stalled });
        Assert.Equal((false, 100), (RemoteConfig.IsInitialized, game.Coins));
        Assert.InRange(Time.Now, 3, 7);

        game.Sandbox.Network.Mode = NetworkMode.Online;
        game.WaitUntil(() => RemoteConfig.IsInitialized);
        game.Tap("PlayButton");

        Assert.Equal(200, game.Coins);
    }

    [Fact]
    public void TheThirdSessionOpensWithAnAdvertThatTheMainSceneWaitsFor()
    {
        // Declared first and therefore disposed last, so the folder outlives the game that uses
        // it. The inner block closes the earlier game before the next one opens the same files.
        using var folder = new TempFolder();
        using (var earlier = Play.NewInstall(folder).InSession(2))
            earlier.Quit();
        using var game = Play.Launch(folder.Path);

        game.WaitUntil(() => game.Shows("TestAdvert"));
        game.Wait(5);
        Assert.False(Controller.LeftBootstrapper);
        game.WaitForFirstScreen();

        Assert.Equal("main", game.Screen);
    }

    [Fact]
    public void AnAdvertThatNeverComesDoesNotHoldTheSplashForEver()
    {
        using var game = Play.NewInstall(options: new()
        {
            BeforeStart = sandbox =>
            {
                // Neither the published timeout, int.MaxValue, nor the advert, a day away, can end
                // the wait in time. Reaching the first screen after 30 to 35 seconds shows that
                // the app caps the timeout itself.
                sandbox.RemoteConfig.Publish("ads", """{"app_open":{"splash_timeout":2147483647}}""");
                sandbox.Adverts.LoadTime = TimeSpan.FromDays(1);
            },
        });

        Assert.InRange(Time.Now, 30, 35);
    }

    /// <summary>
    /// The last value tells whether the file is set aside as ".damaged". One bad entry among known
    /// keys is repaired in place, as with COINS at -40, but a wallet that holds just the unknown
    /// key "gold" is set aside. Either way the wallet then starts at 0 coins.
    /// </summary>
    [Theory]
    [InlineData("config.dat", """{"_currentLanguage":"tlh","_rewardAdGame_Coins":{"values":[]}}""", false)]
    [InlineData("config.dat", """{"_coinsToStart":[]}""", true)]
    [InlineData("statistics.dat", """{"_TotalSessions":2147483647,"_Records":[{"gameMode":9,"success":true}]}""", false)]
    [InlineData("game_manager", """{"level":3}""", true)]
    [InlineData("game_manager", """{"last_level_completed":-99,"level_save_data":[7,{"level_number":0}]}""", false)]
    [InlineData("wallet_manager", """{"gold":3}""", true)]
    [InlineData("wallet_manager", """{"COINS":-40,"TILE":"many"}""", false)]
    [InlineData("theme_manager", """{"current_id":"city","theme_status":["meadow,False",3]}""", false)]
    [InlineData("onboarding_manager", """{"steps":{}}""", false)]
    [InlineData("store_manager", """{"ad_watched_time":1}""", false)]
    [InlineData("daily_reward_manager", """{"current_daily_reward":70}""", false)]
    public void TheGamePlaysOnWithAStrangeFile(string file, string json, bool isKeptAside)
    {
        using var game = Play.NewInstall().AtHome(3);
        game.Quit();
        game.WriteSave(file, json);

        game.StartAgain();

        Assert.Equal(isKeptAside, File.Exists(Path.Combine(game.DataFolder, file + ".damaged")));
        Assert.Equal(file == "wallet_manager" ? 0 : 200, game.Coins);
        Assert.Equal(file == "game_manager" ? 1 : 3, game.Levels.CurrentLevelNumber);
        // A session count of 2147483647 that wrapped round on the next start would be negative and
        // fail here. The unknown theme "city" must give way to "meadow".
        Assert.True(game.Shows("Theme meadow") && StatisticsManager.Instance.StatsData.TotalSessions > 1);
        game.Tap("PlayButton");
        game.SolveLevel();
    }

    [Fact]
    public void ASaveIsReadOnAMachineWhoseCultureHasAnotherMinusSign()
    {
        // Parsing "-1" with this culture fails, because its minus sign has an invisible mark in
        // front. A save read by the machine's culture instead of a fixed one would therefore end
        // up as a ".damaged" file.
        using var culture = new MachineCulture(new("") { NumberFormat = { NegativeSign = "\u200E-" } });
        using var game = Play.NewInstall();
        game.Restart();
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged"));
    }

    [Fact]
    public void TheLanguageSurvivesACrashBeforeTheFirstWord()
    {
        using var game = Play.NewInstall();
        game.Tap("Deutsch");
        game.Tap("PlayButton");
        game.WaitForBoard();

        game.Crash();

        Assert.Equal(("de", "main", 200), (Controller.CurrentLanguage, game.Screen, game.Coins));
    }
}
