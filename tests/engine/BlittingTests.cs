namespace Zorvane.Tests.Engine;

public sealed class BlittingTests : EngineTest
{
    // Skia mixes neighbouring pixels in sixteenths.
    const int Rounding = 16;

    // Inside a clip with a cut-out a picture is drawn by Skia, and everywhere else by the engine's own arithmetic.
    [Theory]
    [InlineData(540, 1, 1, 0, 1)]
    [InlineData(540, 1, 1, 0, 0.4f)]
    [InlineData(540, 2.7f, 1.3f, 0, 1)]
    [InlineData(540, -0.6f, 0.6f, 90, 1)]
    [InlineData(30, 1, 1, 33, 0.7f)]
    [InlineData(1070, 4, 4, -170, 1)]
    [InlineData(540, 0.00001f, 1, 10, 1)]
    public void APictureComesOutAsSkiaWouldDrawIt(float x, float scaleX, float scaleY, float rotation, float alpha)
    {
        Root.AddChild("Backdrop").Fill().Add(new Image { Color = Color.Hex(0x3060C0) });
        var clip = Root.AddChild("Clip").Fill(-50).Add(new Clip());
        var coin = clip.Object.AddChild("Coin").Sized(203).Add(new Image { Sprite = Sprite.Named("items/coin"), Alpha = alpha });
        (coin.Rect.X, coin.Rect.Scale, coin.Rect.Rotation) = (x - 540, new(scaleX, scaleY), rotation);

        using var own = Game.Picture();
        clip.Object.AddChild("Hole").Sized(10).At(Anchor.TopLeft).Add<CutOut>();
        using var skias = Game.Picture();

        Assert.InRange(own.Bytes.Zip(skias.Bytes, (first, second) => Math.Abs(first - second)).Max(), 0, Rounding);
    }

    // Art is shared by every game of the process, so once it is preloaded the sketch always comes from its small copy.
    [Theory]
    [InlineData("themes/meadow", false)]
    [InlineData("themes/desert", true)]
    public void LargeArtShowsAsASketchAtOnceAndSharpWhenItIsPainted(string art, bool isPreloaded)
    {
        var sprite = Sprite.Named(art);
        if (isPreloaded)
            sprite.Preload();
        Game.Resize(270, 480);
        Game.Draw();
        Root.AddChild("Backdrop").Fill().Add(new Image { Sprite = sprite, Fit = ImageFit.Cover, Opaque = true });

        using var first = Game.Picture(everything: false);
        Game.Step();
        using var second = Game.Picture(everything: false);
        Assert.True(Game.Draw().IsEmpty);
        using var sharp = Game.Picture();

        Assert.Equal(sharp.Bytes, second.Bytes);
        Assert.All(first.Pixels, pixel => Assert.Equal(byte.MaxValue, pixel.Alpha));
        Assert.InRange(first.Bytes.Zip(sharp.Bytes, (sketch, exact) => Math.Abs(sketch - exact)).Average(), 0, 8);
    }
}
