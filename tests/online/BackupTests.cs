/*
 * Checks how a player's progress travels to the cloud store and back, with each OnlineGame acting
 * as one installation. Uploads go straight through Cloud; downloads go through Download, which
 * steps the game and returns the data together with the outcome. The outcome tells a user without
 * a backup (Missing) from a read that did not work (Failed), and the data is null in both cases.
 */
using System.Text.Json;
using Zorvane.Online.Account;
using Zorvane.Sandbox;
using static Zorvane.Online.Account.FirestoreManager;

namespace Zorvane.Tests.Online;

public sealed class BackupTests
{
    static readonly UserData Progress = new() { coins = 350, hint_letter = 2, last_level_completed = 26, user_id = "ann" };

    static FirestoreManager Cloud => FirestoreManager.Instance;

    [Fact]
    public void ABackupWrittenWhileQuittingReachesAnotherInstallation()
    {
        using var shared = new TempFolder();
        // Both games get the same documents folder, which is how the second can find what the
        // first uploaded.
        string settings = JsonSerializer.Serialize(new { Sandbox = new { DocumentsFolder = shared.Path } });
        long uploaded;
        using (var first = new OnlineGame(settings))
        {
            // The comparison further down is exact, so the clock is read right before the upload,
            // with no step between.
            uploaded = Clock.UtcNow.ToFileTimeUtc();
            Assert.True(Cloud.UploadBackupData("ann", Progress));
            // No frame runs between the upload and this call, so the write has to be completed
            // while quitting.
            first.Quit();
        }

        using var second = new OnlineGame(settings);
        Assert.Equal((Progress with { timestamp = uploaded }, BackupDownload.Found), Download(second, "ann"));
        Assert.Equal((null, BackupDownload.Missing), Download(second, "bob"));
        Assert.Null(Cloud.GetUserData());
        second.Network.Mode = NetworkMode.Offline;
        Assert.Equal((null, BackupDownload.Failed), Download(second, "ann"));
    }

    [Fact]
    public void AStalledUploadDelaysQuittingByTwoSeconds()
    {
        using var game = new OnlineGame { Network = { Mode = NetworkMode.Stalled } };
        var before = game.Clock.GetUtcNow();
        Cloud.UploadBackupData("ann", Progress);
        game.Quit();
        Assert.InRange((game.Clock.GetUtcNow() - before).TotalSeconds, 1.9, 2.1);
    }

    [Theory]
    [InlineData("")]
    [InlineData("../../escaped")]
    [InlineData("..")]
    public void AnUploadThatCannotStartSaysSo(string id)
    {
        using var game = new OnlineGame();
        Assert.False(Cloud.UploadBackupData(id, Progress));
        Assert.Equal((null, BackupDownload.Failed), Download(game, id));
        Assert.DoesNotContain("last_level_completed", game.EverythingWritten());
    }

    /// <summary>
    /// Valid JSON is not enough: an empty object, a negative number of coins and a number beyond 32
    /// bits fail just as cut-off text does.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"coins\":")]
    [InlineData("""{"coins":"lots"}""")]
    [InlineData("""{"coins":-5,"last_level_completed":90}""")]
    [InlineData("""{"last_level_completed":2147483647}""")]
    [InlineData("""{"hint_tile":99999999999}""")]
    public void ADamagedDocumentIsAFailedRead(string document)
    {
        using var game = new OnlineGame();
        SafeFile.WriteText(game.Sandbox.Documents.FileOf("backups/ann"), document);
        Assert.Equal((null, BackupDownload.Failed), Download(game, "ann"));
    }

    static (UserData?, BackupDownload) Download(OnlineGame game, string id)
    {
        // A list, so that a missing answer and a second one both fail the test. LastDownload is
        // read inside the callback and must be set by then.
        List<(UserData?, BackupDownload)> answers = [];
        Cloud.DownloadBackupData(id, backup => answers.Add((backup, Cloud.LastDownload)));
        game.Step(5);
        return Assert.Single(answers);
    }
}
