/*
 * Builds a card from the top down: the constructor sets up a column that grows with its content,
 * and the Add methods append to it, so the order of their calls is the order on the card.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;

namespace Zorvane.UI.Tutorial;

/// <summary>The card on which a tutorial step says its piece; it is as high as what is added to it.</summary>
sealed class TipCard : IPlaceable
{
    public TipCard(IPlaceable overlay, string? picture)
    {
        Rect = overlay.AddCard("TipCard").Sized(900, 300).Rect;
        // A picture raises the top inset from 44 to 140, which keeps the text below the medallion;
        // that one floats, outside the column.
        var padding = new Insets(60, picture is null ? 44 : 140, 60, 60);
        this.With(new ColumnLayout { Spacing = 32, Padding = padding, Stretches = true, FitsContent = true });
        if (picture is not null)
            this.AddPane("Medallion", Palette.Cream).Floats().Sized(250).At(Anchor.Top, y: -6).AddPicture(picture, 180);
    }

    public Rectangle Rect { get; }

    public Label AddTitle() => this.AddLabel("Title", TextLook.Heading with { Size = 68 }).High(72);

    public Label AddText() => this.AddLabel("Text", TextLook.Body with { Size = 50 }).Flowing();

    public Button AddButton() =>
        this.AddButton("GotItButton", Palette.Green).Sized(440, Widgets.ButtonHeight).KeepsWidth()
            .WithText(LocalizationKeyEnum.GOT_IT);
}
