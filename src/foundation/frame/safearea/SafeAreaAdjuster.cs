namespace Zorvane.Foundation.Frame;

/// <summary>Keeps a stretched rectangle's top and bottom inside the safe area, and above the banner if asked.</summary>
public abstract class SafeAreaAdjuster : UIWidget
{
    /// <summary>In window pixels, like the safe area.</summary>
    public const float BannerHeight = 50;

    float? bottomMargin;

    /// <summary>Fits the edges now, and in the same way whenever the window changes.</summary>
    public void AdjustScreen(bool useBanner, float bannerHeight)
    {
        if (bottomMargin is null)
            Display.Changed += Refit;
        bottomMargin = useBanner ? bannerHeight : 0;
        Refit();
    }

    protected virtual void SetEdges(float top, float bottom) =>
        Rect.SetOffsets(Rect.OffsetMin with { Y = bottom }, Rect.OffsetMax with { Y = -top });

    void Refit()
    {
        if (IsDestroyed)
            Display.Changed -= Refit;
        if (IsDestroyed || bottomMargin is not { } margin || Utilities.GetCanvas(Object) is null)
            return;
        var safe = Display.SafeArea;
        SetEdges((Display.Height - safe.Max.Y) / Canvas.ScaleFactor, (safe.Y + margin) / Canvas.ScaleFactor);
    }
}
