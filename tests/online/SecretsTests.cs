/*
 * Checks where the network client keeps its secrets and what it does when that storage is old or
 * damaged. Each test sends requests through OnlineGame, looks at or alters the files in the data
 * folder, and in two of them restarts to see what the next run makes of them.
 */
using Zorvane.Online.Backend;
using Zorvane.Sandbox.Backend;
using static Zorvane.Tests.Online.OnlineGame;

namespace Zorvane.Tests.Online;

public sealed class SecretsTests
{
    [Fact]
    public void NoSecretIsLoggedOrStoredInTheClear()
    {
        using var game = new OnlineGame().StartClient();
        game.Send(Score());
        // The secrets are read while the game runs, but the search comes after it quits, so that
        // anything written on the way out is searched too.
        var secrets = game.Sandbox.Credentials.Read(NetworkManager.FileName);
        game.Quit();

        Assert.Equal(["DEVICE", "REFRESH", "SecretKey", "SESSION", "USER"], secrets.Keys.Order(StringComparer.OrdinalIgnoreCase));
        string written = game.EverythingWritten();
        // The prefix is cut off because a search for the prefixed form would miss a secret written
        // bare.
        Assert.All(secrets.Values, secret => Assert.DoesNotContain(secret.Replace(NetworkManager.AUTH, ""), written));
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(Path.Combine(game.DataFolder, "credentials", "key"));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }
    }

    [Fact]
    public void SecretsInAnOldRecordMoveToProtectedStorage()
    {
        using var game = new OnlineGame();
        game.PlantRecord("ServiceData", """
            {"_Tokens":{"keys":[1,2],
                        "values":[{"_Token":"old-device","_ExpireDate":-1},{"_Token":"old-session","_ExpireDate":0}]},
             "_Key":{"InstallationID":"inst-1","SecretKey":"old-key"},"_RegisteredAppVersion":"1.0.0","_PushToken":""}
            """);
        game.StartClient().Restart();
        Assert.DoesNotContain("old-", game.EverythingWritten());
        Assert.Contains("inst-1", game.ReadRecord("ServiceData"));

        game.Interfere = _ => BackendReply.Done;
        game.StartClient().Send(new DefinitionsService("en", "cat"));
        // One call over both runs means that the moved session was used as it stood, with no new
        // registration or session start before it.
        Assert.Equal("old-session", Assert.Single(game.Calls).Header("X-AUTH-TOKEN"));
    }

    [Theory]
    [InlineData("credentials/key", 5)]
    [InlineData("credentials/key", 32)]
    [InlineData("credentials/ServiceData.bin", 0)]
    [InlineData("credentials/ServiceData.bin", 200)]
    [InlineData("ServiceData.dat", 200)]
    public void ADamagedStoreCostsOneNewRegistration(string file, int length)
    {
        using var game = new OnlineGame().StartClient();
        game.Send(Score());
        File.WriteAllBytes(Path.Combine(game.DataFolder, file), new byte[length]);
        // Drops the steps of the first registration, so that the loop sees only what follows the
        // damage.
        game.TakeSteps();

        // The first start after the damage goes through the whole chain. The second sends the
        // score alone, which shows that the new credentials were stored and can be read again.
        foreach (string steps in new[] { "registerdevice startsession getanon score", "score" })
        {
            game.Restart();
            Assert.True(game.StartClient().Send(Score()).Successful);
            Assert.Equal(steps, game.TakeSteps());
        }
    }
}
