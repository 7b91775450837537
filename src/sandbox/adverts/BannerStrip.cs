/*
 * Draws the banner that TestBanner creates after a load. Build makes the parts once, and Fit
 * places them whenever the banner is enabled or moved or the display changes.
 */
using Zorvane.Sandbox.Sheets;

namespace Zorvane.Sandbox.Adverts;

/// <summary>The look of a test banner. It is laid out in window pixels, like the room that the screens leave for it.</summary>
sealed class BannerStrip(Creative creative, BannerPlace place) : Component
{
    const float WidestContent = 480, Margin = 10, IconSide = 36, MarkingWidth = 92;

    /// <summary>
    /// Set in Build, which must run before Fit.
    /// </summary>
    SceneObject content = null!;

    public void MoveTo(BannerPlace newPlace)
    {
        place = newPlace;
        Fit();
    }

    protected override void Build()
    {
        Object.Add(new DrawLayer { Order = Sheet.Order - 1 });
        Object.Add(new Image { Color = SheetColors.Ink });
        Object.Add<PointerBlocker>();
        content = Object.AddChild("Content");
        content.AddChild("Icon").Sized(IconSide).At(Anchor.Left, IconSide / 2)
            .Add(new Image { Sprite = Sprite.Named(creative.Picture) });
        AddLine(creative.Title, Font.Default, 16, Color.White, top: 6);
        AddLine(creative.Line, Font.Named("Nunito-Medium"), 13, Color.White.WithAlpha(0.75f), top: 24);
        var marking = content.AddChild("Marking").Sized(MarkingWidth, 26).At(Anchor.Right, -MarkingWidth / 2);
        marking.Add(new Box { Color = SheetColors.Orange, Radius = 10, Edge = 2 });
        marking.AddChild("Text").Fill(6, 0, 6, 2).Add(new Label { Text = TestAd.Marking, FontSize = 13, Color = Color.White });
    }

    protected override void OnEnable()
    {
        // Display changes go unheard while the banner is disabled, so it is fitted anew on return.
        Fit();
        Display.Changed += Fit;
    }

    protected override void OnDisable() => Display.Changed -= Fit;

    void AddLine(string text, Font font, float size, Color color, float top) =>
        content.AddChild("Line").Fill(IconSide + Margin, top, MarkingWidth + Margin, SandboxAdNetwork.BannerHeight - top - 20)
            .Add(new Label { Text = text, Font = font, FontSize = size, Color = color, Alignment = Anchor.Left });

    void Fit()
    {
        (Rect.Position, Rect.SizeDelta) = (place.Center, place.Size);
        // A banner 320 wide gets 300 of content; one 800 wide would get 780 and is held to 480.
        content.Sized(Math.Min(place.Size.X - 2 * Margin, WidestContent), SandboxAdNetwork.BannerHeight);
    }
}
