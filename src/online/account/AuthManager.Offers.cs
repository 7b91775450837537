/*
 * Answers whether a platform's login and its reward are on offer, and at which levels the login
 * popup is due. All of it is read from the stored data that Initialize loads. Until then the
 * queries answer null, false or 0 and the setters do nothing.
 */
using Zorvane.Foundation;

namespace Zorvane.Online.Account;

// What invites the player to log in: a one-time reward for each platform, and a popup every so many levels.
public sealed partial class AuthManager
{
    /// <summary>
    /// Null means either that the data is not loaded or that the platform has no entry; the log
    /// tells which.
    /// </summary>
    public AuthPlatform? GetPlatformInfo(PLATFORMS platform)
    {
        if (data is null)
        {
            EngineLog.Info("Exception: the login manager is not initialised.");
            return null;
        }
        var info = data.platforms.Find(known => known.platform == platform);
        if (info is null)
            EngineLog.Info($"Platform {platform} not configured.{data.platforms.Count}");
        return info;
    }

    public bool IsPlatformAvailable(PLATFORMS platform) => GetPlatformInfo(platform)?.IsAvailable ?? false;

    public int GetRewardForPlatform(PLATFORMS platform) => GetPlatformInfo(platform)?.reward ?? 0;

    public bool WasRewardCollectForPlatform(PLATFORMS platform) => GetPlatformInfo(platform)?.wasCollected ?? false;

    public void SetRewardCollected(PLATFORMS platform) => MarkReward(platform, collected: true);

    public void ResetRewardCollected(PLATFORMS platform) => MarkReward(platform, collected: false);

    public void SetPlatformReward(PLATFORMS _platform, bool _isAvailable, int _reward)
    {
        if (data is null)
            return;
        // A missing entry is added first, so the loop below has one to fill. It leaves
        // wasCollected alone, so new reward settings do not make a collected reward available
        // again.
        if (!data.platforms.Exists(known => known.platform == _platform))
            data.platforms.Add(new() { platform = _platform });
        foreach (var info in data.platforms.Where(known => known.platform == _platform))
            (info.IsAvailable, info.reward) = (_isAvailable, _reward);
    }

    /// <summary>
    /// Changes memory only; the values reach the disk with the next save, such as on loss of focus.
    /// </summary>
    public void SetPopupInfo(bool _isAvailable, int _firstLevel, int _repeatDelta)
    {
        if (data is not null)
            (data.IsPopupAvailable, data.PopupFirstLevel, data.PopupRepeatDelta) = (_isAvailable, _firstLevel, _repeatDelta);
    }

    public bool ShouldShowPopup(int currentLevel)
    {
        if (IsUserLogged() || data is not { IsPopupAvailable: true })
            return false;
        // Computed as long, because an int subtraction could overflow with extreme levels.
        long past = (long)currentLevel - data.PopupFirstLevel;
        // With a first level of 30 and a delta of 30, levels 30, 60 and 90 show the popup, while
        // 29 gives -1 and 45 gives 15, which do not. A delta of 0 leaves just the first level, and
        // testing it before the remainder avoids a division by zero.
        return past == 0 || (past > 0 && data.PopupRepeatDelta > 0 && past % data.PopupRepeatDelta == 0);
    }

    void MarkReward(PLATFORMS platform, bool collected)
    {
        if (GetPlatformInfo(platform) is not { } info)
            return;
        info.wasCollected = collected;
        // Saved at once, since a crash could otherwise lose the mark for a reward.
        data?.Save();
    }

    /// <summary>The stored offers.</summary>
    public sealed class AuthData : PersistentDataHelper<AuthData>
    {
        public List<AuthPlatform> platforms = [];
        /// <summary>
        /// False in a fresh record, so the two levels below have no effect until SetPopupInfo turns
        /// the popup on.
        /// </summary>
        public bool IsPopupAvailable;
        public int PopupFirstLevel = 30;
        public int PopupRepeatDelta = 30;
    }

    /// <summary>One way to log in, and its reward in coins.</summary>
    public sealed class AuthPlatform
    {
        public PLATFORMS platform;
        public bool IsAvailable;
        public int reward;
        public bool wasCollected;
    }
}
