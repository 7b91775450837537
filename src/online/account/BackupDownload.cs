namespace Zorvane.Online.Account;

/// <summary>How the last attempt to read the cloud backup ended.</summary>
public enum BackupDownload
{
    NotTried,
    Found,

    /// <summary>The store answered that this user has no backup.</summary>
    Missing,

    /// <summary>There may be a backup, but it could not be read.</summary>
    Failed,
}
