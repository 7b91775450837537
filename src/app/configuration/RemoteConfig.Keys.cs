/*
 * Names the remote keys and turns the text behind each into a typed record. The public methods fix
 * a key and a record type and leave the work to the private Parse, which asks the service for the
 * text, so the values are those active at the time of the call. Code that needs the fetched ones
 * goes through WhenArrived first. Nothing is cached here: each call reads and parses again.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Zorvane.App.Configuration;

// Every Parse answers false for a key that is empty or malformed, whose earlier values then stand.
public sealed partial class RemoteConfig
{
    public const string VERSION = "version";
    public const string GAME_SETUP = "game_setup";
    public const string HINTS = "hints";
    public const string ADS = "ads";
    public const string APP_RATER = "app_rater";
    public const string DAILY_REWARD = "daily_reward";
    public const string DAILY_CHALLENGE = "daily_challenge";
    public const string IAPS = "iaps";
    public const string REWARDED_ADS = "rewarded_ads";
    public const string IDFA = "IDFA";
    public const string CROSS_SELLING = "cross_selling";
    public const string LOCAL_PUSH = "local_push";
    public const string LOGIN = "login";
    /// <summary>
    /// Has no entry in RemoteConfigVarString, so GetDefaultValue gives an empty string for it.
    /// </summary>
    public const string DICTIONARIES = "dictionary";
    public const string CMP_CONSENT = "cmp_consent";
    public const string APP_HARBR = "app_harbr";

    /// <summary>
    /// These three names must equal the JSON names and the fields of AvailabilityConditions, since
    /// the same gate is also read straight into that class.
    /// </summary>
    public const string VAR_AVAILABILITY = "availability_conditions";
    public const string VAR_SESSION = "session";
    public const string VAR_LEVELS = "levels";

    /// <summary>
    /// The version is bare text such as 1.0 and not a JSON object, so it skips Parse. It only
    /// returns the text; setting Version is left to the caller.
    /// </summary>
    public static void ParseVersion(out string text) => text = Service.GetValue(VERSION);
    public static bool ParseGameSetup([NotNullWhen(true)] out RC_GameSetup? record) => Parse(GAME_SETUP, out record);
    public static bool ParseHints([NotNullWhen(true)] out RC_Hints? record) => Parse(HINTS, out record);
    public static bool ParseAds([NotNullWhen(true)] out RC_Ads? record) => Parse(ADS, out record);
    public static bool ParseAppRater([NotNullWhen(true)] out RC_AppRater? record) => Parse(APP_RATER, out record);
    public static bool ParseDailyReward([NotNullWhen(true)] out RC_DailyReward? record) => Parse(DAILY_REWARD, out record);
    public static bool ParseDailyChallenge([NotNullWhen(true)] out RC_DailyChallenge? record) =>
        Parse(DAILY_CHALLENGE, out record);
    public static bool ParseIAPs([NotNullWhen(true)] out RC_IAPS? record) => Parse(IAPS, out record);
    public static bool ParseRewardedAds([NotNullWhen(true)] out RC_Rewarded? record) => Parse(REWARDED_ADS, out record);
    public static bool ParseIDFA([NotNullWhen(true)] out RC_IDFA? record) => Parse(IDFA, out record);
    public static bool ParseCrossSelling([NotNullWhen(true)] out RC_CrossSelling? record) => Parse(CROSS_SELLING, out record);
    public static bool ParseLocalPushNotification([NotNullWhen(true)] out RC_LocalPush? record) => Parse(LOCAL_PUSH, out record);
    public static bool ParseLogin([NotNullWhen(true)] out RC_Login? record) => Parse(LOGIN, out record);
    public static bool ParseDictionaries([NotNullWhen(true)] out RC_Dictionaries? record) => Parse(DICTIONARIES, out record);
    public static bool ParseCMPConsent([NotNullWhen(true)] out RC_CMPConsent? record) => Parse(CMP_CONSENT, out record);
    public static bool ParseAppHarbr([NotNullWhen(true)] out RC_AppHarbr? record) => Parse(APP_HARBR, out record);

    /// <summary>
    /// Walks the raw node by name, outside the catch in Parse, so a caller has to deal with any
    /// failure itself.
    /// </summary>
    public static void CheckAvailability(JsonData node, out int minSessions, out int minLevels) =>
        (minSessions, minLevels) = (node[VAR_AVAILABILITY][VAR_SESSION].AsInt, node[VAR_AVAILABILITY][VAR_LEVELS].AsInt);

    /// <summary>
    /// The attribute lets callers use the record without a null check after true.
    /// </summary>
    static bool Parse<T>(string key, [NotNullWhen(true)] out T? record) where T : class
    {
        try
        {
            record = RecordJson.FromJson<T>(Service.GetValue(key));
        }
        catch (JsonException error)
        {
            // Only malformed JSON is caught; any other exception, such as one from the service,
            // reaches the caller.
            EngineLog.Warning($"[RemoteConfig] The key \"{key}\" is skipped: {error.Message}");
            record = null;
        }
        // A null record without an exception also ends here as false, but with no warning.
        return record is not null;
    }
}
