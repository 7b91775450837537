/*
 * Drives login, logout and cloud backup through the settings screen and checks the coins, popups
 * and texts they leave. Every test owns its game and disposes of it, so runs share nothing but the
 * temporary cloud folder that the backup tests pass along. Those tests first call BackUpLevel,
 * which plays one installation up to its Quit, and then open a second one over the same folder
 * through Install. Offered reads what the second installation proposes to restore.
 */
using System.Text.Json;
using Zorvane.App.Economy;
using Zorvane.Sandbox;
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class AccountTests
{
    /// <summary>
    /// A constant, so that the theory below can use it in its InlineData.
    /// </summary>
    const int LoginReward = 500;

    [Fact]
    public void OnlyTheFirstLoginPays()
    {
        using var game = Play.NewInstall().AtHome(5).TapThrough("SettingsButton");
        // Fixed before the first login and compared after both, so a second payment would show as
        // 500 too many.
        int rewarded = game.Coins + LoginReward;
        Assert.Contains("+500", game.Texts());
        Assert.False(game.Shows("LogoutButton"));

        // The cancelled attempt is answered together with the one that succeeds.
        game.TapThrough("LoginButton", "LoginSheet/CancelButton").LogIn();
        Assert.Equal(rewarded, game.Coins);
        Assert.Contains($"{rewarded}", game.Texts());
        Assert.False(game.Shows("LoginButton"));

        game.TapThrough("LogoutButton", "CancelButton", "LogoutButton", "ConfirmButton");
        Assert.Equal("", game.Popup);
        var texts = game.TapThrough("SettingsButton").Texts();
        // Logging out must not bring the offer back, because this installation has already been
        // paid.
        Assert.DoesNotContain("+500", texts);
        Assert.Contains(texts, text => text.Contains("DeviceID: ", StringComparison.Ordinal));

        game.LogIn();
        Assert.Equal(rewarded, game.Coins);
        Assert.True(game.Shows("LogoutButton"));
    }

    [Fact]
    public void TheLoginRewardSurvivesACrashWhileItsCoinsFly()
    {
        using var game = Play.NewInstall().AtHome(5).TapThrough("SettingsButton", "LoginButton");
        int before = game.Coins;
        game.Tap("SignInButton");
        // The crash comes as soon as the balance has risen at all, so a reward that was saved only
        // in part fails the next assertion.
        game.WaitUntil(() => game.Coins > before);
        game.Crash();
        Assert.Equal(before + LoginReward, game.Coins);
    }

    [Theory]
    [InlineData(true, LoginReward)]
    [InlineData(false, 0)]
    public void LevelThirtyAsksForALoginAndStartsEitherWay(bool logsIn, int reward)
    {
        using var game = Play.NewInstall().AtHome(30);
        // A login cancelled in the settings must not count as an answer to the question that level
        // 30 asks.
        game.TapThrough("SettingsButton", "LoginButton", "LoginSheet/CancelButton", "CloseButton", "PlayButton");
        // Read after the cancelled attempt, so the difference comes only from how the prompt at
        // level 30 is answered.
        int before = game.Coins;
        Assert.Equal("login", game.Popup);

        (logsIn ? game.LogIn() : game.TapThrough("MaybeLaterButton")).WaitForBoard();
        // The board starts in both cases; a login adds 500 and "MaybeLaterButton" adds 0.
        Assert.Equal(("", 30, before + reward), (game.Popup, game.Level, game.Coins));
    }

    [Fact]
    public void ALoginWithoutANetworkChangesNothing()
    {
        using var game = Play.NewInstall().AtHome(5).TapThrough("SettingsButton", "LoginButton");
        int before = game.Coins;
        // The network goes down with the login sheet already open, so it is the sign-in itself
        // that fails.
        game.Sandbox.Network.Mode = NetworkMode.Offline;
        game.TapThrough("SignInButton").Wait(3);
        Assert.Equal(before, game.Coins);

        game.Sandbox.Network.Mode = NetworkMode.Online;
        // The failed attempt must not use up the reward: the next login still pays the full 500.
        Assert.Equal(before + LoginReward, game.LogIn().Coins);
    }

    [Fact]
    public void ABackupMadeByOneInstallationIsRestoredByAnother()
    {
        using var cloud = new TempFolder();
        BackUpLevel(cloud, 43);

        using var game = Install(cloud).AtHome(3).TapThrough("SettingsButton", "LoginButton", "SignInButton");
        // 1234 and 7 are the amounts that BackUpLevel puts into the wallet, and the order of the
        // texts counts too.
        Assert.Equal(["Level 43", "1234", "1", "1", "7"], Offered(game));

        // A stray click beside the card must not decline it.
        game.Tap(new Vector2(5, Display.Height / 2f));
        game.TapThrough("ConfirmButton");
        Assert.Contains("Your progress has been restored.", game.Texts());
        game.TapThrough("OkButton").Wait(3);
        Assert.Equal(("main", ""), (game.Screen, game.Popup));
        Assert.Contains("1234", game.Texts());
        Assert.Contains("Play level 43", game.Texts());

        // The crash shows that the restored state was already saved and that the offer does not
        // come back.
        game.Crash();
        Assert.Equal((1234, 7, ""), (game.Coins, game.Wallet.Get(WALLET_TYPE.TILE), game.Popup));
        Assert.Contains("Play level 43", game.Texts());
    }

    [Fact]
    public void ADeclinedBackupLeavesTheGameAsItIs()
    {
        using var cloud = new TempFolder();
        BackUpLevel(cloud, 43);

        using var game = Install(cloud).AtHome(3).TapThrough("SettingsButton");
        int before = game.Coins;
        game.LogIn().TapThrough("CancelButton").Restart();
        // Declining the backup keeps level 3 and the player's own coins, but the login still pays
        // its 500.
        Assert.Equal((before + LoginReward, ""), (game.Coins, game.Popup));
        Assert.Contains("Play level 3", game.Texts());
    }

    [Fact]
    public void ABackupPastTheLastLevelNamesNoLevel()
    {
        using var cloud = new TempFolder();
        // The campaign ends at level 1000, so this backup has no next level to name.
        BackUpLevel(cloud, 1001);

        using var game = Install(cloud).AtHome(3).TapThrough("SettingsButton", "LoginButton", "SignInButton");
        Assert.Equal("All levels solved", Offered(game).First());
    }

    static IEnumerable<string> Offered(Play game)
    {
        game.WaitUntil(() => game.Popup == "backup_confirmation");
        // The popup has its name before it has come to rest, so the labels are read only after
        // settling.
        game.Settle();
        // Objects without a label yield null, which OfType drops, so only real texts remain, in
        // tree order.
        return game.Find("Backup").SelfAndBelow().Select(each => each.Get<Label>()?.Text).OfType<string>();
    }

    static void BackUpLevel(TempFolder cloud, int nextLevel)
    {
        using var game = Install(cloud).AtHome(nextLevel).TapThrough("SettingsButton").LogIn();
        // Set after the login, so its reward cannot shift the exact amounts that the tests expect
        // from the backup.
        game.Wallet.Set(WALLET_TYPE.COINS, 1234);
        game.Wallet.Set(WALLET_TYPE.TILE, 7);
        game.Quit();
    }

    static Play Install(TempFolder cloud)
    {
        // Serializing the settings escapes the path, since the backslashes of a Windows folder
        // would break handwritten JSON.
        var settings = SettingsFile.Parse(JsonSerializer.Serialize(new { Sandbox = new { DocumentsFolder = cloud.Path } }));
        return Play.NewInstall(options: new() { Host = new() { Settings = settings } });
    }
}
