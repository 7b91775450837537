/*
 * Decides when to ask for a rating or for push permission, and records the answer so that the
 * question is not repeated too soon. ShouldShowAppRater only checks; ShowAppRater marks the
 * session, opens the panel and keeps the caller's callback, which OnRatingAnswered runs once the
 * answer is logged and stored. The push question is asked and recorded in a single call.
 */
using Zorvane.Online;
using Zorvane.Online.Rating;
using Zorvane.Platform;
using static Zorvane.Monetization.Analytics.AnalyticsManager;

namespace Zorvane.App;

// What the game asks of the player after a level: a rating, and leave to send notifications.
public sealed partial class Controller
{
    bool appRaterShownInThisSession;
    Action? appRaterClosed;

    public static bool ShouldShowAppRater()
    {
        var config = ConfigData;
        // Summed as long, because an int sum could overflow to a negative number and make the
        // panel due at once.
        long gamesToAskAgain = (long)config.AppRater_GamesWhenShown + config.AppRater_GamesUntilShowAgain;
        int games = AllTime.TotalGamesPlayed;
        if (games < config.AppRater_MinGames.levels || AllTime.TotalSessions < config.AppRater_MinGames.session)
            return Refuse("[AppRater] SHOULD NOT SHOW APP RATTER UNTIL THE USER PLAYS N GAMES");
        if (config.AppRater_DontShowAgain)
            return Refuse("[AppRater] ALREADY SENT FEEDBACK / GAVE STARS");
        if (Instance.appRaterShownInThisSession)
            return Refuse("[AppRater] ALREADY SHOWN IN THIS SESSION");
        // Zero means that no dismissal is on record. With an interval of 10, a panel closed at 20
        // games is due again at 30; after feedback at 20 games 40 is stored, so it is due at 50.
        return config.AppRater_GamesWhenShown <= 0 || games >= gamesToAskAgain
            || Refuse("[AppRater] ALREADY SHOWN, BUT CANCELED");

        static bool Refuse(string reason)
        {
            EngineLog.Info(reason);
            return false;
        }
    }

    /// <param name="closed">Runs when the panel has gone, however it was answered.</param>
    public static void ShowAppRater(Action? closed)
    {
        (Instance.appRaterClosed, Instance.appRaterShownInThisSession) = (closed, true);
        // Giving stars is only logged; the other three answers go through OnRatingAnswered and so
        // reach the caller's callback.
        AppRater.Instance.Show(
            onStarsGiven: stars => AnalyticsManager.Instance.LogAppRater(APPRATER.STARS, stars),
            onClosed: () => OnRatingAnswered(APPRATER.CLOSED),
            onFeedbackSent: () => OnRatingAnswered(APPRATER.FEEDBACK),
            onOpenStore: () => OnRatingAnswered(APPRATER.OPEN_STORE));
    }

    public void CheckForPushPermissions()
    {
        if (_config.Push_Shown || !_config.Push_MinGames.ShouldBeAvailable())
            return;
        EngineLog.Info("SHOULD ASK FOR PERMISSIONS");
        FirebaseManager.Instance.AskForPermissions();
        FirebaseManager.Instance.SetupMessaging();
        // Set whatever the player answers, and saved at once so that a crash later in the run does
        // not bring the question back.
        _config.Push_Shown = true;
        SaveManager.Instance.ForceSaveNow();
    }

    /// <summary>This platform has no advertising identifier to ask for.</summary>
    public void CheckForIDFA() { }

    /// <inheritdoc cref="CheckForIDFA"/>
    public void RequestIDFA() { }

    static void OnRatingAnswered(APPRATER answer)
    {
        AnalyticsManager.Instance.LogAppRater(answer);
        if (answer == APPRATER.OPEN_STORE)
        {
            ConfigData.AppRater_DontShowAgain = true;
            Services.Get<ILinkOpener>().Open(AppInfo.AppID);
        }
        else
        {
            // Whoever took the trouble to write is left alone for longer.
            ConfigData.AppRater_GamesWhenShown = AllTime.TotalGamesPlayed * (answer == APPRATER.FEEDBACK ? 2 : 1);
        }
        Instance.appRaterClosed?.Invoke();
    }
}
