using Zorvane.Platform;

namespace Zorvane.Foundation;

/// <summary>The device's language, region and id, in the form the game compares and sends them.</summary>
public static class NativeTools
{
    static readonly PerGame<IDevice?> m_ajc = new();
    static readonly PerGame<IHostActivity?> m_context = new();

    /// <summary>The system side that answers the questions, found once for the game.</summary>
    public static IDevice AJC => m_ajc.Value ??= Services.Get<IDevice>();

    /// <summary>The program around the game, for the questions whose answer depends on it.</summary>
    public static IHostActivity Context => m_context.Value ??= Services.Get<IHostActivity>();

    public static string GetLanguageCode() => Modernize(AJC.LanguageCode);

    public static string GetLanguageTag() => Modernize(AJC.LanguageTag);

    public static string GetCountryCode() => AJC.CountryCode.ToLowerInvariant();

    public static string GetUDIDCode() => AJC.Id;

    public static void OpenAppRater(string appID) => Services.Get<ILinkOpener>().Open(appID);

    // Some systems still answer with the withdrawn codes for Hebrew and Indonesian.
    static string Modernize(string language) => language.ToLowerInvariant() switch
    {
        "iw" => "he",
        "in" => "id",
        var code => code,
    };
}
