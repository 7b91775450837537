using Zorvane.App.Economy;
using Zorvane.Foundation;
using Zorvane.Online.Account;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Settings;

/// <summary>The coins that the first login on a platform earns.</summary>
static class LoginReward
{
    /// <summary>False, with nothing paid, when nobody is logged in or the reward has been collected before.</summary>
    public static bool TryPay(AuthManager.PLATFORMS platform, Rectangle source, int coinsEach = CoinFlight.WorthOfACoin)
    {
        var auth = AuthManager.Instance;
        if (!auth.IsUserLogged() || auth.WasRewardCollectForPlatform(platform))
            return false;
        int reward = auth.GetRewardForPlatform(platform);
        CoinFlyList.Pay(source, 0.1f, () => WalletManager.Instance.Add(WALLET_TYPE.COINS, reward), coinsEach);
        // The mark below goes to disk at once; a crash must not find it there without the coins.
        SaveManager.Instance.ForceSaveNow();
        auth.SetRewardCollected(platform);
        return true;
    }
}
