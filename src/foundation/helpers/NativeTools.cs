using Zorvane.Platform;

namespace Zorvane.Foundation;

/// <summary>The device's language, region and id, in the form the game compares and sends them.</summary>
public static class NativeTools
{
    static IDevice Device => Services.Get<IDevice>();

    public static string GetLanguageCode() => Modernize(Device.LanguageCode);

    public static string GetLanguageTag() => Modernize(Device.LanguageTag);

    public static string GetCountryCode() => Device.CountryCode.ToLowerInvariant();

    public static string GetUDIDCode() => Device.Id;

    public static void OpenAppRater(string appID) => Services.Get<ILinkOpener>().Open(appID);

    // Some systems still answer with the withdrawn codes for Hebrew and Indonesian.
    static string Modernize(string language) => language.ToLowerInvariant() switch
    {
        "iw" => "he",
        "in" => "id",
        var code => code,
    };
}
