/*
 * Builds two complete looks for one step card, active and inactive, and shows one of them at a
 * time. Both hold a disc, a step name, a difficulty line and a caption on the right, which is why
 * most labels come in pairs that must be given the same text. ShowStars adds to the difficulty
 * lines that AddNames made, and ShowLook switches between the looks and recolours the active one
 * once the step is solved.
 */
using Zorvane.Foundation.Kit;

namespace Zorvane.UI.Daily;

public sealed partial class UIDailyChallengeItem
{
    /// <summary>
    /// ButtonX works out at -36 - 330 / 2 = -201, so a change of ButtonWidth moves the button as
    /// well as resizing it.
    /// </summary>
    const float ButtonWidth = 330, ButtonX = -36 - ButtonWidth / 2, TextLeft = 180, Middle = Widgets.SlabEdge / 2;

    static readonly TextLook ButtonLook = TextLook.Button with { Size = 46 };

    Label stepText1 = null!, stepText2 = null!, difficultyText1 = null!, difficultyText2 = null!;
    Label buttonLabel1 = null!, buttonLabel2 = null!;
    SlabButton button = null!;
    SceneObject goActive = null!, goInactive = null!;
    Box disc = null!;
    Image discIcon = null!;

    protected override void Build()
    {
        goActive = this.AddCard("Active").Fill().Object;
        disc = goActive.AddPane("Disc", Palette.Violet).Sized(112).At(Anchor.Left, 96, Middle);
        discIcon = disc.AddIcon("calendar", 64);
        (stepText1, difficultyText1) = AddNames(goActive, Palette.Ink);
        button = goActive.AddButton("StepButton", Palette.Green).Sized(ButtonWidth, 124).At(Anchor.Right, ButtonX, Middle)
            .WithIcon("play", 44).WithText("", ButtonLook);
        (button.GreysOut, buttonLabel1) = (false, button.Caption);

        goInactive = this.AddSlab("Inactive", Palette.Mist, Widgets.CardRadius).Fill().Object;
        goInactive.AddPane("Disc", Palette.Grey).Sized(112).At(Anchor.Left, 96, Middle).AddIcon("lock", 60);
        (stepText2, difficultyText2) = AddNames(goInactive, Palette.SoftInk);
        buttonLabel2 = goInactive.AddPane("Shut", Palette.Grey, Widgets.SlabRadius)
            .Sized(ButtonWidth, 112).At(Anchor.Right, ButtonX, Middle)
            .AddLabel("Caption", ButtonLook).Fill(24, 0, 24, 0);
    }

    static (Label Step, Label Difficulty) AddNames(SceneObject look, Color color)
    {
        // The right inset is 330 + 56 = 386, which keeps a long name clear of the button.
        var step = look.AddLabel("Name", TextLook.Heading with { Size = 56, Color = color, Alignment = Anchor.Left })
            .Fill(TextLeft, 30, ButtonWidth + 56, 104);
        var line = look.AddRow("Difficulty", 6).Fill(TextLeft, 110, ButtonWidth + 56, 48);
        line.Alignment = Anchor.Left;
        line.Object.AddChild("Gap").Sized(4);
        return (step, line.AddLabel("Text", TextLook.Caption with { Size = 38 }).Snug(230));
    }

    void ShowStars(int count)
    {
        // The stars go into the rows that hold the two difficulty texts, so those labels must
        // remain direct children of their rows.
        foreach (var line in (SceneObject[])[difficultyText1.Object.Parent!, difficultyText2.Object.Parent!])
        {
            // Moving each star to index 0 puts it before the gap and the text: a count of 2 gives
            // star, star, gap, text. Nothing is removed first, so a second call would add to the
            // stars already there.
            for (int i = 0; i < count; i++)
                line.AddPicture("items/star", 40).Object.SiblingIndex = 0;
        }
    }

    void ShowLook(bool isActive, bool isSolved)
    {
        goActive.SetActive(isActive);
        goInactive.SetActive(!isActive);
        disc.Color = isSolved ? Palette.Green : Palette.Violet;
        discIcon.Sprite = Sprite.Named(isSolved ? "icons/check" : "icons/calendar");
        // A solved step drops the button's fill and icon and recolours its caption, so that it
        // reads as a plain label.
        button.Color = isSolved ? Color.Clear : Palette.Green;
        // The lookup relies on the icon name given to WithIcon in Build; the two must change
        // together.
        button.Face.Find("play")!.SetActive(!isSolved);
        (isSolved ? ButtonLook with { Color = Palette.EdgeOf(Palette.Green) } : ButtonLook).ApplyTo(buttonLabel1);
    }
}
