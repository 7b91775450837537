using Zorvane.Foundation;

namespace Ferrox.Ads;

/// <summary>Holds the settings of the service that watches the adverts' quality. The game does not start that service.</summary>
public sealed class AppHarbrManager : SceneSingleton<AppHarbrManager>
{
    public const string BannersStateProperty = "APPHARBR_BANNERS_STATE", InterstitialsStateProperty = "APPHARBR_INTER_STATE";

    public string _AndroidAPIKey = "", _iOSAPIKey = "";
    public bool _HandleBanners = true, _HandleInterstitials = true;
    public bool _ReportAdIncidents = true, _ReportAdBlocks = true, _MuteAdSounds = true;
    public bool _EnableDebug, _EnableLogs;
    public int _InterstitialAdTimeLimit = 20;
}
