namespace Ferrox.Ads;

/// <summary>The full-screen advert at a cold start and on the return from a long pause.</summary>
public abstract class AppOpenAdvert : FullScreenUnit<AppOpenAdvert, AppOpenAdState>
{
    /// <summary>How long a loaded advert may be shown.</summary>
    public static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    static readonly PerGame<DateTime> expireTime = new();

    public static event Action<AppOpenAdState>? OnStateChange { add => StateChanged += value; remove => StateChanged -= value; }

    public static DateTime ExpireTime { get => expireTime.Value; protected set => expireTime.Value = value; }

    internal static bool HasExpired => Clock.Now >= ExpireTime;

    public static void Show() => Current?.ShowAd();

    public static void Destroy()
    {
        Current?.DestroyAd();
        State = AppOpenAdState.None;
    }

    public static void OnShowFailed() => State = AppOpenAdState.ShowFailed;

    public virtual void ShowAd()
    {
        State = AppOpenAdState.Showing;
        // Unlike the other formats, this one rests for a whole request delay after each showing.
        LastRequestTime = Clock.Now.Ticks;
    }

    public virtual void DestroyAd() => State = AppOpenAdState.None;

    protected internal override void OnLoaded() => State = AppOpenAdState.Ready;
}
