/*
 * Checks that the renderer repaints no more than it must and still ends up with the right picture.
 * Game.Draw returns the area it painted, and Game.Picture hands over the pixels, built from the
 * changes alone when everything is false. Tests first draw the scene once, so that the next
 * drawing shows only the effect of their change.
 */
using SkiaSharp;

namespace Zorvane.Tests.Engine;

public sealed class DrawingTests : EngineTest
{
    // Where a clip cuts a slanted or round edge, Skia shades it a little differently and may flip a pixel or two of it.
    const int Shading = 64, StrayBytes = 12;

    [Fact]
    public void OnlyWhatChangedIsDrawnAgain()
    {
        Root.AddChild("Backdrop").Fill().Add<Image>();
        // Positions count from the bottom: 1920 - 1720 - 100 puts the top edge at pixel row 100,
        // so the box covers 100 to 200 both ways.
        var box = Place(100, 1720, 100, 100).Add(new Box { Color = Color.Black });
        Game.Draw();
        Assert.True(Game.Draw().IsEmpty);

        box.Rect.X += 50;
        var drawn = Game.Draw();

        // The old and the new place together span 100 to 250 across and 100 to 200 down. Up to 10
        // pixels more on each side are allowed.
        Assert.True(drawn.Contains(new SKRectI(100, 100, 250, 200)) && new SKRectI(90, 90, 260, 210).Contains(drawn), $"{drawn}");
    }

    [Fact]
    public void WhatRestedTinyIsSharpWhileItGrows()
    {
        var disc = Root.AddChild("Disc").Sized(200).Add(new Box { Radius = Box.Round });
        disc.Rect.Scale = new(0.02f);
        Game.Draw();
        disc.Rect.Scale = new(0.9f);

        using var picture = Game.Picture(everything: false);

        // At scale 0.9 the disc has a radius of 90 around (540, 960), so 86 is inside and 94
        // outside. An enlarged copy of the tiny disc would blur that edge.
        Assert.Equal((SKColors.White, SKColors.Black), (picture.GetPixel(540 + 86, 960), picture.GetPixel(540 + 94, 960)));
    }

    [Fact]
    public void AFrameOfMovingThingsLeavesNoGarbage()
    {
        var card = Place(100, 100, 400, 400).Add(new Box { Radius = 40 });
        card.Object.Add<Button>();
        card.Object.AddChild("Coin").Add(new Image { Sprite = Sprite.Named("items/coin") });
        card.Object.AddChild("Text").Add(new Label { Text = "Go" });
        card.Object.Add(new AudioSource { Clip = AudioClip.Named("coin"), Loop = true }).Play();
        Tween.Move(card, new(500), 10);
        // Made before the measured part, like the scene itself, because an allocation inside it
        // would count as garbage.
        float[] sound = new float[1024];

        Garbage.AssertNoneFrom(() =>
        {
            for (int frame = 0; frame < 30; frame++)
            {
                Game.Step();
                Game.Draw();
                Game.Runtime.Mixer.Mix(sound);
                Input.HitTest(new(300));
            }
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void DrawingTheChangesGivesTheSamePictureAsDrawingEverything(int seed)
    {
        Game.Resize(270, 480);
        var scene = new RandomScene(Root, new(seed));
        for (int round = 0; round < 150; round++)
        {
            string changes = scene.Change();
            Game.Step();
            // What has just changed its scale is stretched for a frame before it is painted sharp, if large in the background.
            Game.Draw();
            Game.Draw();
            // Work in the background could otherwise finish between the two pictures and make them
            // differ.
            Workers.WaitForAll(Timeout.InfiniteTimeSpan);
            using var patched = Game.Picture(everything: false);
            using var whole = Game.Picture();
            int wrong = CountDifferences(patched.GetPixelSpan(), whole.GetPixelSpan());
            Assert.True(wrong <= StrayBytes, $"{wrong} bytes differ in round {round}, after: {changes}");
        }
    }

    /// <summary>
    /// Counts colour bytes, not pixels, that differ by more than Shading. It starts behind the
    /// equal beginning, so two equal pictures skip the loop. The second span must be at least as
    /// long as the first.
    /// </summary>
    static int CountDifferences(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        int count = 0;
        for (int i = first.CommonPrefixLength(second); i < first.Length; i++)
            count += Math.Abs(first[i] - second[i]) > Shading ? 1 : 0;
        return count;
    }
}
