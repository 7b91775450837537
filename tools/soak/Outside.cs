/*
 * Feeds a sandboxed game from outside, and lists and copies data folders. PlantBackup and Push
 * write their text unchecked as files where the sandbox keeps backups and messages, so garbled
 * JSON can go in as well as sound. Upset draws a new state for the services, and Copy rebuilds a
 * folder from the relative paths that Files yields.
 */
using Zorvane.Platform;
using Zorvane.Sandbox;
using Zorvane.Sandbox.Account;
using Zorvane.Sandbox.Backend;

namespace Zorvane.Tools.Soak;

/// <summary>What reaches a game from outside, and the copying of what it leaves behind.</summary>
static class Outside
{
    /// <summary>
    /// Only the level varies. The user id is the one by which PlantBackup names the file, so the
    /// two agree.
    /// </summary>
    public static string Backup(int level) => $$"""
        {"coins": 900, "hint_shuffle": 2, "hint_letter": 3, "hint_tile": 4, "last_level_completed": {{level}},
         "user_id": "{{SandboxSocialLogin.TestAccount.UserId}}", "timestamp": 134000000000000000}
        """;

    public static void PlantBackup(this Play play, string json) =>
        SafeFile.WriteText(play.Sandbox.Documents.FileOf($"backups/{SandboxSocialLogin.TestAccount.UserId}"), json);

    /// <summary>
    /// The file is named after the game clock, so the clock has to move between two messages for
    /// them to get separate files.
    /// </summary>
    public static void Push(this Play play, string json) =>
        SafeFile.WriteText(Path.Combine(play.Sandbox.Messaging.Inbox, $"{play.Clock.GetTimestamp()}.json"), json);

    /// <summary>Breaks some services and mends the others. Most work, or little would be seen of what lies behind them.</summary>
    public static void Upset(this SandboxServices sandbox, Random chance)
    {
        sandbox.Network.Mode = chance.OneOf(NetworkMode.Offline, NetworkMode.Stalled, NetworkMode.Online, NetworkMode.Online);
        sandbox.Adverts.Fills = !chance.OneIn(4);
        sandbox.Adverts.FailsToShow = chance.OneIn(5);
        sandbox.Adverts.LingersAfterReward = chance.OneIn(4);
        sandbox.Adverts.LateReward = chance.OneIn(5) ? TimeSpan.FromSeconds(chance.OneOf(0.1, 3)) : null;
        sandbox.Adverts.LoadTime = TimeSpan.FromSeconds(chance.OneOf(0, 0, 5, 60));
        sandbox.Consent.FormError = chance.OneIn(5) ? "The form is broken." : null;
        sandbox.Store.StartFailure = Sometimes<StoreStartFailure>();
        sandbox.Store.PaymentFailure = Sometimes<PurchaseFailure>();
        sandbox.CloudApp.Dependencies = Sometimes<DependencyStatus>() ?? DependencyStatus.Available;
        // Drawn once, outside the lambda, so all calls get the same reply until Intercept is set
        // again. Half of the draws are null.
        var reply = chance.OneOf(null, null, null, new(500), BackendReply.Unauthorized, BackendReply.Silence);
        sandbox.Backend.Intercept = _ => reply;

        // Gives null three times in four. For Dependencies null turns into Available, since that
        // property has no empty state here.
        T? Sometimes<T>() where T : struct, Enum => chance.OneIn(4) ? chance.OneOf<T>(Enum.GetValues<T>()) : null;
    }

    /// <summary>
    /// Ordinal order makes the list independent of the file system and the culture.
    /// </summary>
    public static IEnumerable<string> Files(this TempFolder folder) =>
        Directory.EnumerateFiles(folder.Path, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder.Path, file)).Order(StringComparer.Ordinal);

    public static TempFolder Copy(this TempFolder folder)
    {
        var copy = new TempFolder();
        foreach (string file in folder.Files())
        {
            // File.Copy does not create directories, so the parent has to exist first. Empty
            // directories are not carried over.
            Directory.CreateDirectory(Path.GetDirectoryName(copy[file])!);
            File.Copy(folder[file], copy[file]);
        }
        // The caller owns the copy and has to dispose of it.
        return copy;
    }
}
