using Zorvane.Foundation.Frame;

namespace Ferrox.UI;

/// <summary>Fits its rectangle to the safe area, with no room for a banner.</summary>
public class AdjustRectTransformForSafeArea : SafeAreaAdjuster
{
    protected override void OnStart() => AdjustScreen(false, BannerHeight);
}
