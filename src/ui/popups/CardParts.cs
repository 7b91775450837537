using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Popups;

/// <summary>The pieces that the popups stack on their cards.</summary>
static class CardParts
{
    const float WellRadius = 36;

    public static readonly TextLook ButtonText = TextLook.Button with { Size = 50 };

    /// <summary>A large icon on a disc, which tells at a glance what the popup is about.</summary>
    public static Box AddEmblem(this IPlaceable card, string icon, Color color)
    {
        var disc = card.AddSlab("Emblem", color, Box.Round, edge: 10).Sized(200).KeepsWidth();
        disc.AddIcon(icon, 112).At(Anchor.Center, y: 5);
        return disc;
    }

    /// <summary>A picture of the art folder before a golden burst.</summary>
    public static Image AddShowpiece(this IPlaceable card, string art)
    {
        var stage = card.AddGroup("Showpiece").High(290);
        stage.AddPicture("items/rays", 380).At(Anchor.Center).Color = Palette.Gold.WithAlpha(0.6f);
        return stage.AddPicture(art, 240).At(Anchor.Center);
    }

    public static Label AddParagraph(this IPlaceable card, LocalizationKeyEnum key) =>
        card.AddLabel("Description", TextLook.Body, key).Flowing();

    /// <summary>A hollow in the card.</summary>
    public static Box AddWell(this IPlaceable card, string name, float height) =>
        card.AddPane(name, Palette.Sand, WellRadius).High(height);

    public static SlabButton AddAction(
        this IPlaceable card, string name, Color color, LocalizationKeyEnum key, string? icon = null)
    {
        var button = card.AddButton(name, color);
        return (icon is null ? button : button.WithIcon(icon, 56)).WithText(key, ButtonText);
    }

    /// <summary>The only button of a notice, still without its caption.</summary>
    public static SlabButton AddOkButton(this IPlaceable card) =>
        card.AddButton("OkButton", Palette.Green).Sized(480, Widgets.ButtonHeight).KeepsWidth();

    /// <summary>The way out of an offer: a button that does not compete with the one beside it.</summary>
    public static SlabButton AddRefusal(this IPlaceable card, string name, LocalizationKeyEnum key) =>
        card.AddButton(name, Palette.Sand).WithText(key, ButtonText with { Color = Palette.SoftInk });

    /// <summary>The coins that a button earns, pinned to its corner.</summary>
    public static Chip AddPrizeTag(this SlabButton button) =>
        button.Face.AddChip("Prize", PrizePictures.Coin).Pivoted(Anchor.Right).At(Anchor.TopRight, 14, -6);

    /// <summary>A row whose buttons share the card's width.</summary>
    public static RowLayout AddChoices(this IPlaceable card)
    {
        var row = card.AddRow("Choices", 24).High(Widgets.ButtonHeight);
        row.SharesEqually = true;
        return row;
    }

    /// <summary>Lets a scroll view's content be a grid that grows downwards.</summary>
    public static ScrollView AddScrollingGrid(this IPlaceable parent, string name, int columns, Vector2 cell, float gap)
    {
        var scroll = parent.AddGroup(name).Add<ScrollView>();
        scroll.Content.Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = new(gap), FitsContent = true });
        return scroll;
    }
}
