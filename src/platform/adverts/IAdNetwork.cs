namespace Zorvane.Platform;

/// <summary>The advert network. It answers later, never from inside the call.</summary>
public interface IAdNetwork
{
    /// <summary>Asks for every answer and advert event on the main thread.</summary>
    bool RaisesEventsOnMainThread { get; set; }

    /// <summary>The size of a banner that spans the screen as it is turned now.</summary>
    Vector2 AdaptiveBannerSize { get; }

    void Initialize();

    void LoadInterstitial(string unitId, AdLoadAnswer answer);

    void LoadRewarded(string unitId, AdLoadAnswer answer);

    void LoadAppOpen(string unitId, ScreenOrientation orientation, AdLoadAnswer answer);

    IBannerView CreateBanner(string unitId, Vector2 size, BannerEdge edge);

    /// <summary>A banner whose top left corner lies this many pixels from the screen's.</summary>
    IBannerView CreateBanner(string unitId, Vector2 size, Vector2 position);
}
