using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Localization;

namespace Zorvane.Foundation.Kit;

/// <summary>
/// The look that all popups share: the dimmed game, a card that grows with its content, a title slab across the card's
/// top edge, and a cross. Children added to the frame are stacked on the card.
/// </summary>
public sealed class PopupFrame : IPlaceable
{
    public const float CardWidth = 880, SideMargin = 64;

    const float TitleHeight = 136, TitleWidth = 600;
    const string DimName = "Dim";

    /// <summary>Builds the frame on the popup's object, which should fill the window.</summary>
    public PopupFrame(Popup popup, Color? titleColor = null, float width = CardWidth)
        : this(Dimmed(popup), () => Dismiss(popup), titleColor, width)
    {
        popup.animContainer = Card.Object;
        Background = popup.Object.Children.First(child => child.Name == DimName).Get<Button>();
        CloseButton.Object.SetActive(popup.canAndroidBackClose);
    }

    /// <summary>The card alone, for a panel that is no popup and comes and goes in its own way.</summary>
    public PopupFrame(IPlaceable parent, Action close, Color? titleColor = null, float width = CardWidth)
    {
        // Lowered a little, so that a tall card stays clear of the top bar.
        Card = parent.AddCard().Sized(width, 600).At(Anchor.Center, y: -40).With(new PointerBlocker());
        Stack = Card.Object.Add(new ColumnLayout
        {
            Spacing = 28,
            Padding = new(SideMargin, 116, SideMargin, 68),
            Stretches = true,
            FitsContent = true,
        });

        TitleSlab = Card.AddSlab("TitleSlab", titleColor ?? Palette.Blue, 48)
            .Floats().Sized(TitleWidth, TitleHeight).At(Anchor.Top);
        Title = TitleSlab.AddLabel("Title", TextLook.Button with { Size = 58 }).Fill(36, 8, 36, 8 + Widgets.SlabEdge);

        CloseButton = Card.AddRoundButton("CloseButton", "close", 92, Palette.Red).Floats().At(Anchor.TopRight, -26, -22);
        CloseButton.Clicked += close;
    }

    /// <summary>The dimmed game beside the card; null for a panel that is no popup.</summary>
    public Button? Background { get; }

    public Box Card { get; }
    public ColumnLayout Stack { get; }
    public Box TitleSlab { get; }
    public Label Title { get; }

    /// <summary>Cancels the popup, as a click beside the card does; it is hidden when the back key may not.</summary>
    public SlabButton CloseButton { get; }

    public Rectangle Rect => Card.Rect;

    /// <summary>Gives the title a text that follows the language.</summary>
    public PopupFrame Titled(LocalizationKeyEnum key)
    {
        Title.With(new LocalizationAutoUpdater { _LocalizationKey = key });
        return this;
    }

    static Popup Dimmed(Popup popup)
    {
        popup.AddGroup(DimName).With(new Image { Color = Palette.Dim }).Add<Button>().Clicked += () => Dismiss(popup);
        return popup;
    }

    static void Dismiss(Popup popup)
    {
        // The second click of the double click that opened the popup must not close it again.
        if (popup.CanAndroidBackClose && popup.AnimationState == Popup.State.Shown)
            popup.Hide(cancelled: true);
    }
}
