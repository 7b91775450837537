using Zorvane.Foundation.Kit;

namespace Zorvane.UI.Settings;

/// <summary>A language as both choosers show it: a slab with its flag, its own name and a tick.</summary>
sealed class LanguageTile
{
    readonly Image flag;

    public LanguageTile(IPlaceable parent, float textSize)
    {
        Slab = parent.AddButton("Tile", Palette.Cream, radius: 34).Fill();
        flag = Slab.Face.AddPicture("icons/globe", 76).At(Anchor.Left, x: 62);
        Name = Slab.Face.AddLabel("Name", TextLook.Heading with { Size = textSize, Alignment = Anchor.Left }).Fill(118, 0, 20, 0);
        var tick = Slab.Face.AddPane("Tick", Palette.Green).Sized(52).At(Anchor.TopRight, -18, -16);
        tick.AddIcon("check", 32).At(Anchor.Center);
        Tick = tick.Object;
    }

    public SlabButton Slab { get; }
    public Label Name { get; }
    public SceneObject Tick { get; }

    public void ShowFlag(string languageCode) => flag.Sprite = Sprite.Named($"flags/{languageCode}");
}
