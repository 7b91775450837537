using Zorvane.Foundation.Localization;

namespace Zorvane.DevTools.Overlay;

/// <summary>The overlay is dark, so that it is never taken for a screen of the game.</summary>
static class OverlayLook
{
    public const float Radius = 28;

    public static readonly Color Background = Palette.Dim.WithAlpha(1);
    public static readonly Color Well = Palette.Ink.Darker(0.18f);
    public static readonly Color Off = Palette.Ink.Lighter(0.1f);

    public static readonly TextLook Text = new(34, Palette.Cream, FontKeyEnum.MEDIUM, Wraps: true) { Alignment = Anchor.TopLeft };
}
