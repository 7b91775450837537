using Zorvane.Online.Account;

namespace Zorvane.App;

public sealed partial class Controller
{
    /// <summary>Whose backup this run may overwrite: it was read, and was missing, not ahead, restored or declined.</summary>
    string? userWithSettledBackup;

    static string? LoggedUser => AuthManager.Instantiated && AuthManager.IsInitialized ? AuthManager.Instance.GetUserID() : null;

    /// <summary>Offers the cloud backup if it is further ahead: now, or after the player has logged in.</summary>
    public static void RestoreUserData()
    {
        if (!LeftBootstrapper)
            return;
        AuthManager.OnStatusChanged -= RestoreUserData;
        if (LoggedUser is { } user)
            FirestoreManager.Instance.DownloadBackupData(user, backup => Instance.OnBackupRead(user, backup));
        else
            AuthManager.OnStatusChanged += RestoreUserData;
    }

    /// <summary>Starts the upload, whose end is not waited for; the answer is always false.</summary>
    public static bool BackupUser()
    {
        if (LoggedUser is not { } user || user != Instance.userWithSettledBackup)
            return false;
        var wallet = WalletManager.Instance;
        FirestoreManager.Instance.UploadBackupData(user, new()
        {
            coins = wallet.GetCoins(),
            hint_shuffle = wallet.Get(WALLET_TYPE.SHUFFLE),
            hint_letter = wallet.Get(WALLET_TYPE.LETTER),
            hint_tile = wallet.Get(WALLET_TYPE.TILE),
            last_level_completed = GameManager.Instance.LastCompletedLevelIndex,
            user_id = user,
        });
        return false;
    }

    static void ApplyBackup(FirestoreManager.UserData backup)
    {
        GameManager.Instance.LastCompletedLevelIndex = backup.last_level_completed;
        var wallet = WalletManager.Instance;
        wallet.Set(WALLET_TYPE.COINS, backup.coins);
        wallet.Set(WALLET_TYPE.SHUFFLE, backup.hint_shuffle);
        wallet.Set(WALLET_TYPE.LETTER, backup.hint_letter);
        wallet.Set(WALLET_TYPE.TILE, backup.hint_tile);
        SaveManager.Instance.ForceSaveNow();
        CoinCounter.ShowWallet();
        ScreenManager.Instance.ForceHome();
        Texts.ShowMessage(
            Macros.TRANSLATION_KEYS.CONGRATULATIONS, Macros.TRANSLATION_KEYS.RESTORE_SUCESSFULL,
            closed: (_, _) => PopupManager.Instance.CloseAllPopups());
    }

    void OnBackupRead(string user, FirestoreManager.UserData? backup)
    {
        if (user != LoggedUser || FirestoreManager.Instance.LastDownload == BackupDownload.Failed)
            return;
        if (backup is not { } found || found.last_level_completed <= GameManager.Instance.LastCompletedLevelIndex)
        {
            userWithSettledBackup = user;
            return;
        }
        PopupManager.Instance.Show(Macros.POPUPS.BACKUP_CONFIRMATION, [found], (cancelled, outData) =>
        {
            // Only a yes or a no hands the backup back. Closed in any other way, the offer comes again at the next start.
            bool isAnswered = outData is [FirestoreManager.UserData], updated = isAnswered && !cancelled;
            if (isAnswered)
                userWithSettledBackup = user;
            if (updated)
                ApplyBackup(found);
            AnalyticsManager.Instance.LogBackup(updated);
        });
    }
}
