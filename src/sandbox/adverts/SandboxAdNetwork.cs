using Zorvane.Platform;

namespace Zorvane.Sandbox.Adverts;

/// <summary>Serves test adverts, notes each request in the event file, and can be told to fail as a real network does.</summary>
public sealed class SandboxAdNetwork(SandboxNetwork network, EventFile events) : IAdNetwork
{
    public const string Service = "adverts";
    public const int BannerHeight = 50;

    static readonly AdError NoNetwork = new(2, "The network cannot be reached."), NoFill = new(3, "No fill.");

    int served;

    /// <summary>When off, no unit has an advert.</summary>
    public bool Fills { get; set; } = Services.Settings<SandboxSettings>().AdvertsFill;

    /// <summary>The ids of units that have no advert.</summary>
    public HashSet<string> EmptyUnits { get; } = [];

    /// <summary>How long a load takes, beyond the tick that every answer does.</summary>
    public TimeSpan LoadTime { get; set; }

    public bool FailsToShow { get; set; }

    /// <summary>Keeps a rewarded advert on screen after its reward, until the player closes it.</summary>
    public bool LingersAfterReward { get; set; }

    /// <summary>When set, a rewarded advert that was closed early reports its reward all the same, this much later.</summary>
    public TimeSpan? LateReward { get; set; }

    /// <summary>The unit ids of the latest requests of this run, oldest first.</summary>
    public IEnumerable<string> Requests =>
        events.Recent.Where(each => each is { Service: Service, Name: "request" }).Select(each => $"{each.Values["unit"]}");

    public bool RaisesEventsOnMainThread { get; set; }

    public Vector2 AdaptiveBannerSize => new(Display.Width, BannerHeight);

    public void Initialize() => events.Write(Service, "start");

    public void LoadInterstitial(string unitId, AdLoadAnswer answer) => LoadFullScreen(unitId, micros: 8_000, answer);

    public void LoadRewarded(string unitId, AdLoadAnswer answer) => LoadFullScreen(unitId, micros: 15_000, answer);

    public void LoadAppOpen(string unitId, ScreenOrientation orientation, AdLoadAnswer answer) =>
        LoadFullScreen(unitId, micros: 5_000, answer);

    public IBannerView CreateBanner(string unitId, Vector2 size, BannerEdge edge) =>
        new TestBanner(this, unitId, NextCreative(), new(size, edge, null));

    public IBannerView CreateBanner(string unitId, Vector2 size, Vector2 position) =>
        new TestBanner(this, unitId, NextCreative(), new(size, BannerEdge.Top, position));

    /// <summary>Answers with why the unit has no advert, or with null when it has one.</summary>
    internal async void Request(string unitId, Action<AdError?> answer)
    {
        events.Write(Service, "request", ("unit", unitId));
        if (LoadTime > TimeSpan.Zero)
            await Clock.Delay(LoadTime);
        network.Answer(() => answer(Fills && !EmptyUnits.Contains(unitId) ? null : NoFill), () => answer(NoNetwork));
    }

    void LoadFullScreen(string unitId, long micros, AdLoadAnswer answer) =>
        Request(unitId, error => answer(error is null ? new TestFullScreenAd(this, NextCreative(), micros) : null, error));

    Creative NextCreative() => Creative.All[served++ % Creative.All.Count];
}
