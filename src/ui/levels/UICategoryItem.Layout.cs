/*
 * Builds the fixed parts of a chapter row and recolours them by state. Build makes a card, a
 * header button that carries the number, the texts, the progress bar and the icons, and below it a
 * hidden pane for level rows. The other half of the class writes the texts and calls ShowProgress
 * at each refresh. Changes of the header button itself arrive through ShowState.
 */
using Zorvane.Foundation.Kit;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Levels;

public sealed partial class UICategoryItem
{
    /// <summary>
    /// HeaderHeight is what remains of a closed row after the gap and the slab's edge, so it
    /// follows any change of ClosedHeight.
    /// </summary>
    const float Gap = 24, HeaderHeight = ClosedHeight - Gap - Widgets.SlabEdge, TextLeft = 204, TextRight = 150;

    static readonly Color Well = Color.Hex(0xEFDBB4);

    public readonly Func<SceneObject> subCategoryTemplate = MenuWidgets.Template<UICategoryItemSubCategory>("Part", LevelHeight);

    readonly Func<SceneObject> levelTemplate = MenuWidgets.Template<UICategoryItemLevel>("Level", LevelHeight);

    Label titleText = null!, subTitleText = null!, numberText = null!;
    Image lockImage = null!, badgeImage = null!, arrow = null!;
    Rectangle innerContainer = null!;
    SceneObject levelsContainer = null!;
    Box card = null!, numberTile = null!;
    ProgressBar progress = null!;

    /// <summary>The part of the row that always shows, and that folds it.</summary>
    public Button Header { get; private set; } = null!;

    protected override void Build()
    {
        // The row's own rectangle: animating its height stretches the card, which fills it down to
        // the gap.
        innerContainer = Rect;
        card = this.AddCard().Fill(0, 0, 0, Gap);
        Header = card.AddGroup("ChapterButton").AlongTop(HeaderHeight).AddBareButton();
        Header.StateChanged += ShowState;

        numberTile = Header.AddSlab("NumberTile", Palette.Blue, 34, 10).Sized(136, 142).At(Anchor.Left, 104);
        numberText = numberTile.AddLabel("Number", TextLook.Title with { Size = 68 }).Fill(10, 0, 10, 10);
        badgeImage = numberTile.AddPicture("items/star", 72).At(Anchor.TopLeft, 6, -8);
        titleText = Header.AddLabel("Name", TextLook.Heading with { Size = 58, Alignment = Anchor.Left })
            .Fill(TextLeft, 30, TextRight, 96);
        subTitleText = Header.AddLabel("Range", TextLook.Amount with { Color = Palette.SoftInk, Alignment = Anchor.Left })
            .Pivoted(Anchor.Left).Sized(220, 52).At(Anchor.Left, TextLeft, -38);
        progress = Header.AddProgressBar("Progress").Pivoted(Anchor.Right).Sized(400, 26).At(Anchor.Right, -TextRight, -38)
            .With(new FadingGroup { BlocksPointer = false });
        lockImage = Header.AddIcon("lock", 72, Palette.SoftInk).At(Anchor.Right, -76);
        arrow = Header.AddIcon("forward", 60, Palette.SoftInk).At(Anchor.Right, -76);
        // The closed angle, the same that UpdateTransforms turns back to.
        arrow.Rect.Rotation = -90;

        // The clip cuts off level rows that the card is still too low for. These margins and the
        // padding use up part of HeightWithOneLevel, so changing them calls for a look at that
        // constant.
        levelsContainer = card.AddPane("Levels", Well, 40).Fill(36, HeaderHeight + 14, 36, 52).With(new Clip())
            .With(new ColumnLayout { Padding = new(28), Stretches = true, Alignment = Anchor.Top }).Object.SetActive(false);
    }

    void ShowProgress(int solved)
    {
        bool isFinished = solved == LevelCount;
        Header.Interactable = !IsLocked;
        // The order matters: a finished chapter is also reached, so green is tested before orange.
        // Blue is left for a chapter ahead of the player that is open all the same, for example
        // under ShowAllLevels.
        numberTile.Recolor(IsLocked ? Palette.Grey : isFinished ? Palette.Green : IsReached ? Palette.Orange : Palette.Blue);
        titleText.Color = IsLocked ? Palette.SoftInk : Palette.Ink;
        arrow.Object.SetActive(!IsLocked);
        progress.Object.SetActive(!IsLocked);
        progress.Value = (float)solved / LevelCount;
    }

    void ShowState(ControlState state)
    {
        // Each state change sets the base colour first, so the white of a hovered card goes when
        // the pointer leaves.
        card.Recolor(state == ControlState.Disabled ? Palette.Mist : Palette.Cream);
        if (state.IsUnderPointer())
            card.Color = Color.White;
    }
}
