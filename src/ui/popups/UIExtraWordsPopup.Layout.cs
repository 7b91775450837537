/*
 * Lays out the extra words card: a goal row with progress bar and reward, and a well that holds a
 * grid of words and a note for when there are none. Build stores the parts that OnShowing fills.
 * The tiles are not made in Build but by extraWordsTextTemplate, through the pool.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Popups;

public sealed partial class UIExtraWordsPopup
{
    /// <summary>
    /// Keep a single label in the tile, as OnShowing writes to the one it finds among the children.
    /// The label's bottom inset of 7 matches the slab's edge and centres the text on the face.
    /// </summary>
    static SceneObject extraWordsTextTemplate()
    {
        var tile = new SceneObject("Word");
        tile.AddSlab("Slab", Palette.Cream, radius: 24, edge: 7).Fill()
            .AddLabel("Text", TextLook.Amount).Fill(16, 0, 16, 7).UsesTags = false;
        return tile;
    }

    protected override void Build()
    {
        var frame = AddFrame(Palette.Orange).Titled(LocalizationKeyEnum.EXTRA_WORDS);

        var goal = frame.AddRow("Goal", 20).High(130);
        goal.AddPicture("items/star", 96);
        var bar = goal.AddProgressBar("Progress").Grows();
        (progressSlider, progressText) = (bar, bar.Caption);
        var reward = goal.AddGroup("Reward").At(Anchor.Center).Sized(116, 130);
        reward.AddPicture(PrizePictures.Coin, 84).At(Anchor.Top, y: -42);
        rewardAmountText = reward.AddLabel("Amount", TextLook.Amount).AlongBottom(46);

        var well = frame.AddWell("Words", 600);
        // Two cells of 340 and a gap of 16 make the grid 696 wide.
        scroll = well.AddScrollingGrid("List", columns: 2, cell: new(340, 88), gap: 16).Fill(0, 28, 0, 28);
        extraWordsListContainer = scroll.Content;

        emptyNote = well.AddGroup("EmptyNote");
        emptyNote.AddIcon("search", 130, Palette.CreamEdge).At(Anchor.Center, y: 110);
        emptyNote.AddLabel("Text", TextLook.Body with { Size = 42, Color = Palette.SoftInk, Alignment = Anchor.Top })
            .Localized("EXTRA_WORDS_EMPTY").AlongBottom(250, gap: 40, margin: 60);
    }
}
