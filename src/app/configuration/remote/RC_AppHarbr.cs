namespace Zorvane.App.Configuration.Remote;

/// <summary>The key "app_harbr": the advert quality checks.</summary>
public sealed class RC_AppHarbr
{
    public bool enabled;
    public int interstitial_time_limit;
    public bool mute_sounds;
    public bool report_incidents;
    public bool report_blocks;
}
