/*
 * Builds a page with a picture, a text field, a card with a list, and a button that plays a sound
 * and turns a star. Build makes the whole tree in one call, and afterwards only the click handler
 * does any work.
 */
using Zorvane.Foundation.Kit;

namespace Zorvane.Game;

/// <summary>A page of widgets by which to judge the window.</summary>
static class TrialScene
{
    public static void Build()
    {
        var canvas = Canvas.Create("Canvas");
        canvas.Object.AddChild("Backdrop").Fill().Add(
            new Image { Sprite = Sprite.Named("themes/meadow"), Fit = ImageFit.Cover, Opaque = true });
        var column = canvas.AddColumn();
        column.AddPicture("logo", 0).Sized(860, 180).At(Anchor.Top, 0, -180);
        column.AddTextInput("NameInput").Sized(860, 110).At(Anchor.Top, 0, -400).Placeholder.Text = "Type here";

        var card = column.AddCard().AlongBottom(760, 80, 110);
        var list = card.AddList("List", 16, new(30)).Fill(0, 10, 0, 22);
        for (int row = 1; row <= 30; row++)
            list.Content.AddLabel($"Row {row}", TextLook.Body, $"Row <b>{row}</b> in <color=#4C7DF0>blue</color>").High(70);

        var spinner = column.AddPicture("items/star", 160).At(Anchor.Center, 0, 280);
        var button = column.AddButton("TurnButton", Palette.Green).Sized(520, 132).At(Anchor.Center);
        button.AddLabel("Caption", TextLook.Button, "Turn").Fill();
        var sound = button.Object.Add(new AudioSource { Clip = AudioClip.Named("coin") });
        button.Clicked += () =>
        {
            sound.Play();
            // The target is counted from the rotation at the moment of the click. A click while
            // the star stands at -40 therefore asks for -140, and not for a fixed angle.
            Tween.Rotate(spinner, spinner.Rect.Rotation - 100, 0.6f);
        };
    }
}
