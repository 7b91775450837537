/*
 * Checks when quitting may overwrite an online backup and when the player is asked about it first.
 * Plant writes a backup straight into the sandbox's document, LogIn makes the game look at it, and
 * BackedUpLevel reads the document again afterwards. The test framework makes a new instance for
 * each case, so game and document are not shared.
 */
using Zorvane.Online.Account;
using Zorvane.Sandbox;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

// The player is about to play level 7, so the last completed index is 5.
public sealed class BackupTests : IDisposable
{
    readonly Play game = Play.NewInstall().AtHome(7);
    readonly string document;

    public BackupTests() => document = game.Sandbox.Documents.FileOf("backups/test-player");

    int BackedUpLevel => JsonData.Parse(File.ReadAllText(document))["last_level_completed"].AsInt;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With no backup, or one behind the player's 5, quitting uploads 5. One that is ahead at 40 is
    /// replaced only after CancelButton; no answer, or a tap on another button, leaves it.
    /// </summary>
    [Theory]
    [InlineData(null, null, 5)]
    [InlineData(2, null, 5)]
    [InlineData(40, "CancelButton", 5)]
    [InlineData(40, null, 40)]
    [InlineData(40, "CoinsButton", 40)]
    [InlineData(40, "BackButton", 40)]
    [InlineData(40, "CloseButton", 40)]
    public void QuittingUploadsOnlyOverABackupThatThePlayerDoesNotWant(int? backup, string? answer, int afterQuitting)
    {
        if (backup is not null)
            Plant(backup.Value);
        LogIn();
        // A comparison with null is false, so the case without a backup expects no popup.
        Assert.Equal(backup > 5 ? "backup_confirmation" : "", game.Popup);
        if (answer is not null)
            game.Tap(answer);

        game.Quit();

        Assert.Equal(afterQuitting, BackedUpLevel);
    }

    [Theory]
    [InlineData(NetworkMode.Offline)]
    [InlineData(NetworkMode.Stalled)]
    public void ABackupThatCouldNotBeReadIsLeftAlone(NetworkMode atTheStart)
    {
        LogIn();
        var network = game.Sandbox.Network;
        game.Quit();
        // Planted while the game is closed, so the next start is the first chance to learn of it,
        // and the network prevents that.
        Plant(40);
        network.Mode = atTheStart;
        game.StartAgain();
        Assert.True(AuthManager.Instance.IsUserLogged());

        // The connection is back before quitting, so an upload would succeed; the 40 must stay
        // because the game never got to read it.
        network.Mode = NetworkMode.Online;
        game.Quit();

        Assert.Equal(40, BackedUpLevel);
    }

    [Fact]
    public void AnOfferThatWasEscapedComesAgainAtTheNextStart()
    {
        Plant(40);
        LogIn();
        game.Press(Key.Back);
        Assert.Equal("", game.Popup);

        game.Restart();

        Assert.Equal((40, "backup_confirmation"), (BackedUpLevel, game.Popup));
    }

    [Fact]
    public void ARestoredBackupIsSavedAtOnce()
    {
        Plant(40);
        LogIn();

        game.Tap("ConfirmButton");
        // Nothing but what the confirmation itself wrote can survive the crash.
        game.Crash();

        // Levels count from 1 and indexes from 0: index 40 is level 41, so the player goes on at
        // 42.
        Assert.Equal((42, ""), (game.Levels.CurrentLevelNumber, game.Popup));
        Assert.Equal([900, 3, 0, 0], game.Amounts());
    }

    void Plant(int level) => SafeFile.WriteText(
        document, $$"""{"coins":900,"hint_shuffle":3,"last_level_completed":{{level}},"user_id":"test-player"}""");

    void LogIn()
    {
        AuthManager.Instance.Login(AuthManager.PLATFORMS.FACEBOOK, AuthManager.ORIGIN.SETTINGS, null);
        // The condition does the tapping: it is tried until the button can be reached.
        game.WaitUntil(() => game.TapIfReachable("SignInButton"));
        game.Wait(1);
    }
}
