/*
 * Builds the card and fills it with rows. Build makes the backdrop, the card and its marking tab,
 * and the Add methods then append to the card's column, so rows stand in the order of the calls.
 * Those methods and the entrance animation use what Build sets, so it has to run before them.
 */
namespace Zorvane.Sandbox.Sheets;

public sealed partial class Sheet
{
    public const float ContentWidth = 760;

    readonly string marking;
    FadingGroup fade = null!;
    SceneObject card = null!;

    /// <summary>What lies between the game and the card; give it an opaque colour to hide the game.</summary>
    public Image Backdrop { get; private set; } = null!;

    /// <summary>Adds an empty row of the card's width, for content of the caller's own.</summary>
    public SceneObject AddRow(string name, float height) => card.AddChild(name).Sized(ContentWidth, height);

    public Image AddPicture(string sprite, float height = 240) => AddRow("Picture", height).Add(Picture(sprite));

    /// <summary>Adds one of the white icons on a coloured disc.</summary>
    public void AddIcon(string sprite, Color color)
    {
        // The disc is 10 taller than wide to make room for its lower edge, which leaves a face of
        // 190 by 190. The sign sits 5 higher, half that edge, to be centred on the face.
        var disc = AddRow("Icon", 200).AddChild("Disc").Sized(190, 200);
        disc.Add(new Box { Color = color, Radius = Box.Round, Edge = 10 });
        disc.AddChild("Sign").Sized(110).At(Anchor.Center, 0, 5).Add(Picture(sprite));
    }

    public Label AddTitle(string text) =>
        AddRow("Title", 90).Add(new Label { Text = text, FontSize = 68, Color = SheetColors.Ink, UsesTags = false });

    /// <summary>
    /// The 60 is only a starting height, since the text wraps at the row's width and the label fits
    /// its height to it.
    /// </summary>
    public Label AddText(string text) => AddRow("Text", 60).Add(new Label
    {
        Text = text,
        Font = Font.Named("Nunito-Medium"),
        FontSize = 42,
        Color = SheetColors.SoftInk,
        Wraps = true,
        EvensLines = true,
        FitsHeight = true,
        UsesTags = false,
    });

    protected override void Build()
    {
        fade = Object.Add<FadingGroup>();
        Backdrop = Object.AddChild("Backdrop").Fill().Add(new Image { Color = SheetColors.Dim });
        Backdrop.Object.Add<PointerBlocker>();

        // The extra 140 is the column's side padding, 70 and 70, so rows get exactly ContentWidth.
        // The height starts at 0 because FitsContent takes it from the rows.
        card = Object.AddChild("Card").Sized(ContentWidth + 140, 0);
        card.Add(new Box { Color = SheetColors.Cream, EdgeColor = SheetColors.CreamEdge, Radius = 64, Edge = 14 });
        card.Add(new ColumnLayout { Spacing = 30, Padding = new(70, 110, 70, 76), Alignment = Anchor.Top, FitsContent = true });

        var tab = card.AddChild("Marking");
        // Without this the column would place the tab as its first row.
        tab.Add(new LayoutItem { Ignored = true });
        // The tab follows its text up to 800 wide: a marking that measures 500 gives 630, while
        // one of 700 would give 830 and is held at 800.
        tab.Sized(Math.Min(Font.Default.Measure(marking, 42) + 130, ContentWidth + 40), 104).At(Anchor.Top);
        tab.Add(new Box { Color = SheetColors.Orange, Radius = 40, Edge = 10 });
        tab.AddChild("Text").Fill(36, 0, 36, 10).Add(new Label { Text = marking, FontSize = 42, Color = Color.White });
    }

    static Image Picture(string sprite) => new() { Sprite = Sprite.Named(sprite), Fit = ImageFit.Contain };
}
