/*
 * Lays out what the store's rows share: a button over the whole object, a line on its face, and a
 * price tag at the end of that line. Derived rows add their picture and name with the two helpers,
 * and may name another starting place for the coins.
 */
using Zorvane.Foundation.Kit;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Store;

public abstract partial class UIStoreItem
{
    /// <summary>
    /// TagX comes to -36 - 128 = -164, which is half the tag's width plus a margin of 36.
    /// </summary>
    protected const float LineHeight = 168, TagWidth = 256, TagHeight = 112, TagX = -36 - TagWidth / 2;

    protected SlabButton button = null!;
    protected Label priceText = null!;

    /// <summary>The row's first line: a picture, a name, and the price tag at its end.</summary>
    protected SceneObject Line { get; private set; } = null!;

    protected Box PriceTag { get; private set; } = null!;

    /// <summary>From where the coins of an advert fly.</summary>
    protected virtual Rectangle CoinSource => PriceTag.Rect;

    protected override void Build()
    {
        Rect.Height = LineHeight + Widgets.SlabEdge;
        button = Object.Add(new SlabButton { Color = Palette.Cream, Radius = Widgets.CardRadius });
        Line = button.Face.AddGroup("Line").AlongTop(LineHeight);

        // Chosen once and captured by the handler below, so isAd has to be set before Build runs;
        // a later change would not recolour the tag.
        var color = isAd ? Palette.Orange : Palette.Green;
        PriceTag = Line.AddSlab("PriceTag", color).Sized(TagWidth, TagHeight).At(Anchor.Right, TagX);
        priceText = PriceTag.AddLabel("Price", TextLook.Button with { Size = 48 }).Fill(20, 0, 20, Widgets.SlabEdge);
        priceText.UsesTags = false;
        button.StateChanged += state => PriceTag.Color = state.IsUnderPointer() ? color.Lighter(0.12f) : color;
    }

    protected Image AddArt(string art) => Line.AddPicture(art, 128).At(Anchor.Left, 104);

    /// <summary>
    /// The picture, 128 wide and centred at 104, ends at 168, so the name starts 28 after it. On
    /// the right, 256 + 60 = 316 is kept free for the tag.
    /// </summary>
    protected Label AddName() =>
        Line.AddLabel("Name", TextLook.Heading with { Size = 54, Alignment = Anchor.Left }).Fill(196, 0, TagWidth + 60, 0);
}
