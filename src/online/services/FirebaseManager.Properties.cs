/*
 * Passes user properties to the analytics service and custom keys to the crash reporter, and logs
 * each one passed on. The named setters build on SetUserProperty and SetCustomKey, where a false
 * result means that the value was dropped, not queued. A caller must therefore wait until
 * StartServices has set Status to OK, or call again later.
 */
using System.Globalization;
using Zorvane.Foundation;
using Zorvane.Platform;

namespace Zorvane.Online;

// User properties and crash keys. None is set unless the services have started.
public sealed partial class FirebaseManager
{
    public static bool SetUserProperty(string property, string value)
    {
        if (Status != STATUS.OK)
            return false;
        Services.Get<IAnalyticsService>().SetUserProperty(property, value);
        EngineLog.Info($"FirebaseAnalytics.SetUserProperty({property}, {value})");
        return true;
    }

    public static bool SetCustomKey(string? key, string? value)
    {
        if (Status != STATUS.OK || string.IsNullOrEmpty(key) || string.IsNullOrEmpty(value))
            return false;
        Services.Get<ICrashReporter>().SetCustomKey(key, value);
        EngineLog.Info($"Crashlytics.SetCustomKey({key}, {value})");
        return true;
    }

    /// <summary>
    /// Zero is kept, since it becomes the text "0" and passes the empty check.
    /// </summary>
    public static bool SetCustomKey(string? key, int value) => SetCustomKey(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetUserPropertyConnection(object? sender, bool value)
    {
        if (Status != STATUS.OK)
            return;
        // The flag passed in is not read; the checker is asked instead, so the fixed true from
        // StartServices cannot report ONLINE by itself.
        string connection = InternetChecker.Instance.HasInternet ? "ONLINE" : "OFFLINE";
        SetUserProperty("USER_CONNECTION_STATUS", connection);
        SetCustomKey("connection", connection);
    }

    public static void SetUserPropertyTimestamp(string time)
    {
        EngineLog.Info("SetUserPropertyTimestamp: " + time);
        SetUserProperty("FIRST_SESSION_TIMESTAMP", time);
    }

    public static void SetUserPropertyIDFA(bool enabled) => SetUserProperty("IDFA_STATUS", enabled ? "ENABLED" : "DISABLED");

    /// <param name="value">The lifetime advert value, in micros.</param>
    public static bool SetUserPropertyLVT(long value) => SetUserProperty("LVT", value.ToString(CultureInfo.InvariantCulture));
}
