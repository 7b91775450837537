/*
 * Checks the timing, easing, looping and clean-up of UIAnimation tweens and of the UIWidget
 * effects. The tests share one game and one tile, start tweens on it and advance the clock in
 * exact frame steps. They then read the tile's rectangle, its components or the log.
 */
using Zorvane.Foundation;
using static Zorvane.Foundation.UIAnimation;

namespace Zorvane.Tests.Foundation;

public sealed class UIAnimationTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly SceneObject tile = new("Tile");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Style.Linear, 60)]
    [InlineData(Style.EaseIn, 30)]
    [InlineData(Style.EaseOut, 90)]
    [InlineData(Style.Custom, 140)]
    public void ItWaitsOutItsDelayAndEasesFromWhereTheObjectWas(Style style, float halfway)
    {
        tile.Rect.Position = new(20, 7);
        var tween = PositionX(tile.Rect, 100, 0.5f).Eased(style, _ => 1.5f);
        tween.startDelay = 0.25f;
        tween.Play();
        // Four steps make 0.5 seconds. The delay uses up 0.25, so the tween is halfway: Linear
        // gives 20 + 80 * 0.5 = 60, and the custom curve gives 20 + 80 * 1.5 = 140.
        game.Step(4, 0.125);
        Assert.Equal(new(halfway, 7), tile.Rect.Position);
        game.Step(2, 0.125);
        // The custom curve still returns 1.5 here, so the end value has to be set exactly and not
        // taken from the curve.
        Assert.Equal(100, tile.Rect.X);
    }

    [Fact]
    public void AFinishedFadeTakesItsOwnGroupAlongAndItsCallbackMayStartAnother()
    {
        // The first fade lasts no time and ends in the first step. Its callback starts the second,
        // which is half done after the next step.
        Alpha(tile, 0, 1, 0).Then(_ => Alpha(tile, 1, 0, 0.5f).Play()).Play();
        game.Step(2, 0.25);
        Assert.Equal(0.5f, tile.Get<FadingGroup>()!.Alpha);
        game.Step(1, 0.25);
        // Neither the tweens nor the FadingGroup they needed may stay on the tile.
        Assert.Empty(tile.Components);
    }

    [Fact]
    public void AReverseLoopSwingsWithoutAllocating()
    {
        var tween = RotationZ(tile.Rect, 10, 0.5f);
        tween.loopType = LoopType.Reverse;
        tween.Play();
        game.Step(2, 0.25);
        Assert.Equal(10, tile.Rect.Rotation);

        // Goes once through the way back before measuring. The eight quarter-second steps that
        // follow then make four half-second legs and end at 0 again.
        tween.Step(0.5f);
        Garbage.AssertNoneFrom(() =>
        {
            // There and back, twice.
            for (int i = 0; i < 8; i++)
                tween.Step(0.25f);
        });
        Assert.Equal(0, tile.Rect.Rotation);
    }

    [Fact]
    public void TweensThatAreStoppedRemovedOrWithoutTheirPartDoNothing()
    {
        var stopped = ScaleX(tile.Rect, 2, 0.1f).Then(_ => Assert.Fail("It was stopped."));
        (stopped.id, stopped.startDelay) = ("grow", 0.1f);
        PlayAllById(tile, "grow");
        StopAllById(tile, "grow");
        // Long enough for the delay and the tween together, so a callback that was still alive
        // would fail the test.
        game.Wait(0.5);
        Alpha(tile, 0, 0.1f).Then(_ => Assert.Fail("It was removed.")).Play();
        DestroyAllAnimations(tile);
        Assert.Empty(tile.Components);

        // The tile has no Graphic to colour, so playing this must log one error that names the
        // kind of tween, the object and the missing part.
        GetUIAnimation(tile, UIAnimation.Type.Color).Play();
        game.Wait(0.5);
        Assert.Matches("Color.*Tile.*Graphic", game.Log.Single(entry => entry.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void AWidgetShakesPulsesAndTwistsBackToWhereItWas()
    {
        var widget = tile.Add<UIWidget>();
        widget.Shake(5, 2, 10, 0.25f);
        widget.Twist(1, 30, 0.25f);
        widget.Pulse(Vector2.One, 1, 2, 0.5f);
        // Each row is a quarter second later. The shake swings ten to either side of 5, giving -5
        // and 15, then rests at 5. The twist goes from -30 to 30 and back to 0, and the pulse
        // peaks at 2 before it returns to 1.
        foreach (var pose in new[] { (-5f, -30f, 2f), (15, 30, 1), (5, 0, 1), (5, 0, 1) })
        {
            game.Step(2, 0.125);
            Assert.Equal(pose, (tile.Rect.X, tile.Rect.Rotation, tile.Rect.Scale.Y));
        }
    }
}
