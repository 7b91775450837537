using Zorvane.Foundation;
using Zorvane.Platform;

namespace Zorvane.Online.Account;

/// <summary>Reads and writes the one cloud document that backs up a user's progress.</summary>
public sealed partial class FirestoreManager : Singleton<FirestoreManager>
{
    const string backupPath = "backups/";

    static readonly TimeSpan LongestExitDelay = TimeSpan.FromSeconds(2);
    static readonly PerGame<bool> shouldInitialize = new();

    UserData? backupData;

    public event Action? OnBackupApplied;

    /// <summary>Set when the cloud services came up before this manager existed.</summary>
    public static bool ShouldInitialize { get => shouldInitialize.Value; set => shouldInitialize.Value = value; }

    /// <summary>Tells a download's callback why it got no record.</summary>
    public BackupDownload LastDownload { get; private set; }

    static IDocumentStore Store => Services.Get<IDocumentStore>();

    /// <summary>The store needs no preparing.</summary>
    public void Initialize() { }

    public string GetPath(string id) => backupPath + id;

    /// <summary>True when the write has begun. If the game is quitting, it waits a little for the write to end.</summary>
    public bool UploadBackupData(string? id, UserData data)
    {
        if (string.IsNullOrEmpty(id))
            return false;
        data.timestamp = Clock.UtcNow.ToFileTimeUtc();
        try
        {
            Application.HoldExit(WatchUpload(Store.Write(GetPath(id), RecordJson.ToJson(data))), LongestExitDelay);
            return true;
        }
        catch (Exception error)
        {
            WarnNotUploaded(error);
            return false;
        }
    }

    /// <summary>Calls back once, with no record when there is no backup or it could not be read.</summary>
    public async void DownloadBackupData(string? id, Action<UserData?> result)
    {
        UserData? backup = null;
        try
        {
            string? document = await Store.Read(GetPath(id ?? ""));
            backupData = backup = document is null ? null : UserData.FromDocument(document);
            LastDownload = backup is null ? BackupDownload.Missing : BackupDownload.Found;
        }
        catch (Exception error)
        {
            EngineLog.Warning("The backup could not be read: " + error.Message);
            LastDownload = BackupDownload.Failed;
        }
        result(backup);
    }

    public UserData? GetUserData() => backupData;

    public void MarkDataAsApplied() => OnBackupApplied?.Invoke();

    protected override void OnStart()
    {
        if (ShouldInitialize)
            Initialize();
    }

    static async Task WatchUpload(Task write)
    {
        try
        {
            await write;
        }
        catch (Exception error)
        {
            WarnNotUploaded(error);
        }
    }

    static void WarnNotUploaded(Exception error) => EngineLog.Warning("The backup could not be written: " + error.Message);
}
