using Zorvane.Foundation;
using Zorvane.Foundation.Kit;

namespace Zorvane.UI.Daily;

/// <summary>One prize on a day's card: its picture over its amount.</summary>
public sealed class UIDailyRewardPrize : Component
{
    const float LargestPicture = 104;

    Label text = null!;
    Image image = null!;

    public void Setup(int ammount, Sprite picture) => (text.Text, image.Sprite) = ($"{ammount}", picture);

    public void FitTo(float width)
    {
        Rect.Width = width;
        image.Sized(Math.Clamp(width - 10, 1, LargestPicture));
    }

    /// <summary>A copy of the picture swells and leaves by the top of the window.</summary>
    public void Collect()
    {
        var copy = image.CopyInto(Utilities.GetCanvas(Object)!.Object);
        copy.Alpha = 0.7f;
        Tween.Sequence()
            .Append(Tween.Scale(copy, 2, 0.5f))
            .Append(Tween.MoveInWorld(copy, new(Display.Width / 2, Display.Height + 100), 1))
            .OnComplete(copy.Object.Destroy);
    }

    protected override void Build()
    {
        image = Object.AddChild("Picture").Sized(LargestPicture).At(Anchor.Center, y: 28).Add<Image>();
        text = this.AddLabel("Amount", TextLook.Amount with { Size = 44 }).AlongBottom(56, 0, 2);
    }
}
