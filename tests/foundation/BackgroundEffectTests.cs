/*
 * Runs the background effects in a small headless game and judges them by rendered pixels, object
 * counts and the state of pooled pieces. One theory takes every effect in the dictionary through
 * the same long run, looking each up by name. Two further tests cover rain that replaces other
 * rain, and the lanes of stripes. All of them build on the shared backdrop, in a game that is
 * disposed after each case.
 */
using Zorvane.Foundation;
using Zorvane.Foundation.Effects;

namespace Zorvane.Tests.Foundation;

public sealed class BackgroundEffectTests : IDisposable
{
    /// <summary>
    /// An effect added here is tested without further work, because Names is built from these keys.
    /// ColorPhase needs a lambda, as it takes two colours besides the parent.
    /// </summary>
    static readonly Dictionary<string, Func<SceneObject, SceneObject>> effects = new()
    {
        ["clouds"] = BackgroundEffects.Clouds,
        ["circles"] = BackgroundEffects.Circles,
        ["stars"] = BackgroundEffects.Stars,
        ["leaves"] = BackgroundEffects.Leaves,
        ["snow"] = BackgroundEffects.Snow,
        ["bubbles"] = BackgroundEffects.Bubbles,
        ["rain"] = BackgroundEffects.Rain,
        ["stripes"] = BackgroundEffects.Stripes,
        ["dots"] = BackgroundEffects.Dots,
        ["phase"] = parent => BackgroundEffects.ColorPhase(parent, new(1, 0, 0), new(0, 1, 0)),
    };

    /// <summary>
    /// Field initializers run from top to bottom, so the game exists before the canvas is created.
    /// </summary>
    readonly HeadlessGame game = new(new() { Width = 216, Height = 384 });
    readonly SceneObject backdrop = Canvas.Create("Canvas").Object;

    public static TheoryData<string> Names => [.. effects.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void AnEffectShowsAtOnceKeepsMovingAndReusesItsPieces(string name)
    {
        byte[] empty = Pixels();
        effects[name](backdrop);
        game.Step();
        Assert.NotEqual(empty, Pixels());

        game.Wait(120, frameTime: 0.1);
        // The count is taken after 120 s, when the effect has had time to fill its pools. From
        // then on it may grow by half at most, so 100 objects may become 150, and it may not fall.
        var (before, objects) = (Pixels(), SceneObject.Count);
        game.Wait(5, frameTime: 0.1);
        Assert.NotEqual(before, Pixels());
        game.Wait(240, frameTime: 0.1);
        Assert.InRange(SceneObject.Count, objects, objects * 3 / 2);
    }

    [Fact]
    public void RainGoesOnWhenItReplacesAnotherWhoseTrailsItShared()
    {
        // The new rain is created while the old one still exists, and the old one is destroyed
        // only afterwards; the new drops must survive that and still finish their fall.
        var old = BackgroundEffects.Rain(backdrop);
        game.Step();
        var drops = BackgroundEffects.Rain(backdrop).Find("Drops")!;
        old.Destroy();
        game.Step();
        // The list fixes which drops are checked. The spawner is then switched off, so that no
        // drop is taken out of the pool again before the check.
        var first = drops.GetAllInChildren<RainDropSlow>().ToList();
        drops.Get<ObjectSpawner>()!.Enabled = false;
        game.Wait(30, frameTime: 0.1);
        Assert.All(first, drop => Assert.True(drop.Object.Get<PoolObject>()!.isInPool));
    }

    [Fact]
    public void StripesNeverShareALaneAndTheSurplusGoesStraightBack()
    {
        // Lanes 100 apart across an area of 400 give five places, from -200 to 200. The stripes
        // have no speed, so each keeps its lane occupied, and stripes beyond those five must be
        // back in the pool. Sorting is needed because lanes are not filled in order.
        var area = backdrop.AddChild("Area").Sized(400);
        area.Add(new ObjectSpawner { spawnRate = 0, spawnObjectTemplate = StillStripe });
        game.Step(100);
        var fromRight = area.Children.Where(stripe => !stripe.Get<PoolObject>()!.isInPool && stripe.Rect.X > 0);
        Assert.Equal([-200f, -100, 0, 100, 200], fromRight.Select(stripe => stripe.Rect.Y).Order());

        static SpawnObject StillStripe()
        {
            var stripe = new SceneObject("Stripe");
            return stripe.Add(new PhaseCircleImage { endMarker = stripe.Rect, spacing = 50, minSpeed = 0, maxSpeed = 0 });
        }
    }

    /// <summary>
    /// Assert compares the arrays by content, so a single changed byte makes two pictures differ.
    /// </summary>
    byte[] Pixels()
    {
        using var picture = game.Picture();
        return picture.Bytes;
    }
}
