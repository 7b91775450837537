/*
 * Reports what happens around play, such as settings, logins, sharing, ratings and push
 * permissions, as named analytics events. Each method builds its parameters with the class's Text
 * and Number helpers and calls a LogEvent overload, which passes the event to the loggers in list
 * order. The methods keep no state and need no order among themselves, and a call gives one event
 * at most.
 */
using static System.FormattableString;

namespace Zorvane.Monetization.Analytics;

public sealed partial class AnalyticsManager
{
    const string NoChange = "NO_CHANGE";

    public void LogConnectionStatus(bool status) => LogEvent("CONNECTION_STATUS", Text("value", status ? "ONLINE" : "OFFLINE"));

    public void LogOpenFromPush(string from) => LogEvent("LOCAL_PUSH", Text("id", from));

    /// <summary>
    /// The second parameter joins state and count: POPUP_SHOWN with a count of 2 gives type
    /// POPUP_SHOWN_2.
    /// </summary>
    public void LogPushPermission(PUSH_PERMISSION state, int count) =>
        LogEvent("PUSH_PERMISSIOM", Text("status", state), Text("type", Invariant($"{state}_{count}")));

    /// <summary>
    /// Only STARS reads nStars, and a value outside the four cases logs nothing.
    /// </summary>
    public void LogAppRater(APPRATER action, int nStars = 0)
    {
        switch (action)
        {
            case APPRATER.CLOSED: LogEvent("APPRATER_CLOSED"); break;
            case APPRATER.STARS: LogEvent("APPRATER_RATE_GIVEN", Number("value", nStars)); break;
            case APPRATER.OPEN_STORE: LogEvent("APPRATER_OPEN_STORE"); break;
            case APPRATER.FEEDBACK: LogEvent("APPRATER_FEEDBACK"); break;
        }
    }

    public void LogContactUs(CONTACT_US_ORIGIN origin) => LogEvent("CONTACT_US", Text("origin", origin));

    public void LogShare(SHARE_ORIGIN action) => LogEvent("SHARE_APP", new List<LoggerParameter> { Text("origin", action) });

    public void LogShareApp() => LogEvent("SHARE_APP");

    public void LogInviteFriend() => LogEvent("INVITE_FRIEND");

    public void LogPrivacy() => LogEvent("PRIVACY");

    public void LogIDFA(string answer) => LogEvent("IDFA_STATUS", Text("value", answer));

    public void LogSettingChanged(SETTINGS setting, bool value) => LogSettingChanged(setting, value ? "true" : "false");

    public void LogSettingChanged(SETTINGS setting, string value) =>
        LogEvent("SETTINGS", Text("type", setting), Text("value", value));

    /// <summary>
    /// A change from en to es gives value ES, origin en and status EN -&gt; ES. Without a change,
    /// value and status are both NO_CHANGE and origin is still sent. The language must not be null
    /// even then, since it is upper-cased first.
    /// </summary>
    public void LogInitialLanguageSelection(bool hasChanged, string origLanguage, string language)
    {
        string chosen = language.ToUpperInvariant();
        LogEvent("INITIAL_LANGUAGE", Text("value", hasChanged ? chosen : NoChange), Text("origin", origLanguage),
            Text("status", hasChanged ? $"{origLanguage.ToUpperInvariant()} -> {chosen}" : NoChange));
    }

    public void LogBackup(bool updated) => LogEvent("BACKUP", Text("status", updated ? "UPDATED" : "IGNORED"));

    public void LogLoginClick(string platform, string origin) =>
        LogEvent("LOGIN_CLICK", Text("id", platform), Text("origin", origin));

    public void LogLogin(string platform, bool firstLogin) =>
        LogEvent("LOGIN", Text("origin", firstLogin ? "FIRST_LOGIN" : "REFRESH"), Text("id", platform));

    public void LogLogout() => LogEvent("LOGOUT");

    /// <summary>
    /// Shares its event name with LogCrossSellingInstalled; the parameter name, clicked or
    /// installed, tells the two apart.
    /// </summary>
    public void LogCrossSellingClicked(string game) => LogEvent("CROSS_SELLING", Text("clicked", game));

    public void LogCrossSellingInstalled(string game) => LogEvent("CROSS_SELLING", Text("installed", game));

    public void LogShowLeaderboards() => LogEvent("SHOW_LEADERBOARDS");

    public void LogShowAchievements() => LogEvent("SHOW_ACHIEVEMENTS");

    public void LogGamesCenterLogin() => LogEvent("GAMECENTER_LOGIN");
}
