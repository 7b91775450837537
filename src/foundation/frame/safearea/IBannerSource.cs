namespace Zorvane.Foundation.Frame;

/// <summary>The advert layer, as those see it that make room for its banner.</summary>
public interface IBannerSource
{
    /// <summary>Raised at every change of the banner's state, with whether it now shows.</summary>
    event Action<bool>? BannerChanged;

    bool IsInitialized { get; }
    bool IsBannerShowing { get; }
}
