namespace Zorvane.App.Configuration.Remote;

/// <summary>When the app-open advert shows; the time-out is in seconds, the background time in minutes.</summary>
public sealed class RC_AppOpen
{
    public int interval;
    public int cold_start_session;
    public int background_min_session;
    public int splash_timeout;
    public int background_time_to_show_min;
}
