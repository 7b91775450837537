/*
 * Layers a glass disc, an empty gold ring and a star, and keeps the ring so that its Amount can be
 * animated later.
 */
using Zorvane.Foundation.Kit;

namespace Zorvane.App.Play;

public sealed partial class ExtraWordsButton
{
    const float RingThickness = 14;

    /// <summary>
    /// Null until Build has run, and OnCreate already writes to it.
    /// </summary>
    Ring progressRing = null!;

    protected override void Build()
    {
        this.AddPane("Disc", Palette.Glass).Fill();
        progressRing = Object.AddChild("Ring").Fill()
            .Add(new Ring { Thickness = RingThickness, Color = Palette.Gold, Amount = 0 });
        var star = Object.AddChild("Star").Fill().Add(new Image { Sprite = Sprite.Named("icons/star"), Color = Palette.Gold });
        star.Rect.SetAnchors(new(0.24f, 0.25f), new(0.76f, 0.77f));
    }
}
