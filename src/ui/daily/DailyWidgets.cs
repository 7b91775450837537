using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Kit;

namespace Zorvane.UI.Daily;

/// <summary>What the two daily screens and the push prize have in common.</summary>
static class DailyWidgets
{
    /// <summary>The room at the top of a daily screen for the top bar, the headline and the countdown.</summary>
    public const float HeadHeight = 412;

    /// <summary>A glass pill with a clock beneath the headline; it grows with the labels that are added to it.</summary>
    public static Box AddCountdownPill(this Screen screen)
    {
        var pill = screen.AddPane("Countdown", Palette.Glass).High(80).At(Anchor.Top, y: -342)
            .With(new RowLayout { Spacing = 16, Padding = new(26, 0, 34, 0), FitsContent = true });
        pill.AddIcon("clock", 48);
        return pill;
    }

    /// <summary>A second picture like this one, in the same place, to be sent flying.</summary>
    public static Image CopyInto(this Image picture, SceneObject parent)
    {
        var copy = parent.AddChild("Copy").Sized(picture.Rect.Width, picture.Rect.Height)
            .Add(new Image { Sprite = picture.Sprite });
        copy.Rect.WorldPosition = picture.Rect.WorldCenter;
        return copy;
    }
}
