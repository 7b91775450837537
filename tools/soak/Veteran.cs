using Zorvane.App.Daily;
using Zorvane.Online.Notifications;
using Zorvane.Sandbox;

namespace Zorvane.Tools.Soak;

/// <summary>Makes the data folder of a player who has used everything, so that every file exists and holds something.</summary>
static class Veteran
{
    public static void Install(TempFolder folder, string language, params string[] purchases)
    {
        using var play = Play.NewInstall(folder, new()
        {
            Language = language,
            BeforeStart = sandbox => sandbox.RemoteConfig.Publish("cmp_consent", """{"enabled": true}"""),
        });
        play.InSession(3).AtHome(35).TapThrough("SettingsButton", "MusicSwitch", "LoginButton", "SignInButton");
        DailyRewardManager.Instance.CollectDailyReward(null);
        LocalPushManager.Instance.AreRemindersOn = false;
        play.Tour();
        Array.ForEach(purchases, play.Buy);

        // A score that cannot be sent waits in the offline queue.
        play.Sandbox.Network.Mode = NetworkMode.Offline;
        DailyChallengeManager.Instance.StartGame(0);
        play.SolveLevel();
        play.Wait(3);
        play.FindAWord();
        play.TapIfReachable("HintLetterButton");
        play.Quit();
    }
}
