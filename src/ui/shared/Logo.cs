using Zorvane.Foundation.Kit;

namespace Zorvane.UI.Shared;

/// <summary>The game's name in tilted tiles, along which a hop runs. It needs no art, so the first frame can show it.</summary>
public sealed class Logo : Component
{
    /// <summary>The same on the splash and at home, so that the one fades into the other.</summary>
    public const float BelowTop = 520;

    const string Letters = "ZORVANE";
    const float Pitch = 138, HopHeight = 46, HopSeconds = 0.5f, SecondsBetweenTiles = 0.09f;
    static readonly (float Lift, float Tilt)[] poses = [(-10, 6), (13, -3), (-6, 3), (23, 0), (-8, -4), (11, 4), (-10, -6)];

    readonly Rectangle[] tiles = new Rectangle[Letters.Length];

    public float SecondsBetweenHops { get; init; } = 5;

    protected override void Build()
    {
        Object.Sized(Pitch * Letters.Length, 200).At(Anchor.Top, y: -BelowTop);
        for (int i = 0; i < tiles.Length; i++)
        {
            int fromMiddle = i - Letters.Length / 2;
            var tile = Object.AddChild($"Tile {i}").Sized(130, 138).At(Anchor.Center, fromMiddle * Pitch, poses[i].Lift);
            tile.Rect.Rotation = poses[i].Tilt;
            tile.AddPane("Shadow", Palette.Ink.WithAlpha(0.16f), 29).Fill(0, 16, 0, -9);
            tile.AddSlab("Slab", fromMiddle == 0 ? Palette.Orange : Palette.Cream, 28).Fill();
            var look = new TextLook(92, fromMiddle == 0 ? Color.White : Palette.Ink);
            tile.AddLabel("Letter", look, Letters[i..(i + 1)]).Fill(0, 0, 0, Widgets.SlabEdge);
            tiles[i] = tile.Rect;
        }
    }

    protected override void OnFrame()
    {
        float sinceStart = (float)(Time.Now % SecondsBetweenHops);
        for (int i = 0; i < tiles.Length; i++)
        {
            float t = Math.Clamp((sinceStart - i * SecondsBetweenTiles) / HopSeconds, 0, 1);
            tiles[i].Y = poses[i].Lift + HopHeight * 4 * t * (1 - t);
        }
    }
}
