/*
 * Keeps the attribution calls available on a platform without the service, so callers need no
 * special case. The methods that would start, fetch or send have no body, the getters return
 * constants, and ProcessData reports true without processing anything. The instance destroys
 * itself on creation, which leaves the static members usable.
 */
using Zorvane.Foundation;

namespace Zorvane.Online;

/// <summary>Search-advert attribution, which only another platform has. Here every question gets an empty answer.</summary>
[SingletonAsset(persistent: true)]
public sealed class AttributionTokenManager : Singleton<AttributionTokenManager>
{
    public const string ServiceAddress = "https://attribution.tarvolin.example/api/v1/ad-attribution/apple-search-token";

    const string rawErrors = "", rawKeys = "", rawValues = "";

    /// <summary>The members of the service's answer.</summary>
    public static IReadOnlyList<string> AnswerKeys { get; } =
    [
        "keywordId", "conversionType", "creativeSetId", "orgId", "campaignId", "adGroupId", "clickDate", "countryOrRegion",
        "attribution",
    ];

    static IReadOnlyDictionary<string, string> data { get; } = new Dictionary<string, string>();

    public static void StartBridge() { }

    public static void FetchAttributionToken() { }

    /// <summary>
    /// The callback is not invoked, so no caller may wait for it before going on.
    /// </summary>
    public static void SendAttributionToken(Action<string>? callback) { }

    public static string GetErrors() => rawErrors;

    public static string GetKeys() => rawKeys;

    public static string GetValues() => rawValues;

    public static string GetStatus() => "";

    public static string GetAttributionToken() => "";

    public static bool ProcessData() => true;

    /// <summary>
    /// No entries are ever added to the dictionary, so any key gets the fallback; a null key
    /// throws.
    /// </summary>
    public static string GetValue(string key) => data.GetValueOrDefault(key, "");

    public void SendAttrributionTokenRequest(string attributionToken, Action<string>? callback) { }

    protected override void OnCreate() => Destroy();
}
