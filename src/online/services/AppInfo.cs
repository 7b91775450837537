using Zorvane.Foundation;
using Zorvane.Platform;

namespace Zorvane.Online;

/// <summary>Facts about this build, its addresses and the machine it runs on.</summary>
public static class AppInfo
{
    /// <summary>The platform under which the back end and the support desk file this game.</summary>
    public const string AppPlatform = "ANDROID";

    public const int AppPlatformID = 0, UserAgeRange = 0, ServerPlatform = 0;
    public const string? UserCountry = null, UserCity = null;

    static readonly PerGame<string> buildNumber = new(() => "-"), currentVersion = new(() => "1.0");
    static readonly PerGame<string> s_Locale =
        new(() => $"{NativeTools.GetLanguageCode()}-{NativeTools.GetCountryCode().ToUpperInvariant()}");

    public static string BuildNumber { get => buildNumber.Value; set => buildNumber.Value = value; }
    public static string CurrentVersion { get => currentVersion.Value; set => currentVersion.Value = value; }
    public static string AppVersionMajorMinor => string.Join('.', Application.Version.Split('.').Take(2));

    /// <summary>The address of the game's page in the store.</summary>
    public static string AppID => Links.StorePage;

    public static string ShareLink => Links.DynamicLinkDomain.TrimEnd('/') + "/share";
    public static string InviteLink => Links.DynamicLinkDomain.TrimEnd('/') + "/invite";
    public static string SupportAddress => Links.SupportAddress;
    public static string Locale => s_Locale.Value;

    /// <summary>The foot of a support mail.</summary>
    public static string SystemInfo
    {
        get
        {
            var device = Services.Get<IDevice>().Facts;
            return $"\n\n\nSystem Info:\r\n\nDevice Model: {device.Model}\nDevice Name: {device.Name}"
                + $"\nOS: {device.OperatingSystem}\nMemory Size: {device.MemoryMegabytes}\nGraphics: {device.Graphics.Name}";
        }
    }

    static LinksSettings Links => Services.Settings<LinksSettings>();
}
