/*
 * Offers three advertising actions as named options, each passing straight to the ads manager.
 */
using Ferrox.Ads;

namespace Zorvane.DevTools.Behaviours;

/// <summary>The game's entries on the debug console's options page.</summary>
public static class DebugConsoleOptions
{
    public static void AddTo(DebugOptions options)
    {
        // The label is the method's own name, so renaming the method renames the entry.
        // AdsManager.Instance is read only when an action runs.
        options.Add(nameof(ShowBanner), ShowBanner);
        options.Add(nameof(HideBanner), HideBanner);
        options.Add(nameof(ResetStatus), ResetStatus);
    }

    public static void ShowBanner() => AdsManager.Instance.RequestBanner(bannerTop: false);

    public static void HideBanner() => AdsManager.Instance.HideBanner();

    public static void ResetStatus() => AdsManager.Instance.ResetConsentInformation();
}
