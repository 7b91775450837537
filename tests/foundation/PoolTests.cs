/*
 * Checks the two ways of reusing objects: ObjectPool, which starts with a fixed stock and grows,
 * and Recycler, which keeps what it is given and thins it out over time. Both are tested for which
 * copy comes back, since that order decides which objects stay in use.
 */
using Zorvane.Foundation;

namespace Zorvane.Tests.Foundation;

public sealed class PoolTests
{
    [Theory]
    [InlineData(PoolBehaviour.SceneObject)]
    [InlineData(PoolBehaviour.FadingGroup)]
    public void APoolHandsOutItsOldestWaitingCopyAndGrowsOnlyWhenNoneWaits(PoolBehaviour behaviour)
    {
        using var game = new HeadlessGame();
        var board = Canvas.Create("Board").Object;
        var shelf = board.AddChild("Shelf");
        var pool = new ObjectPool(() => new("Tile"), 2, shelf, behaviour);
        Assert.False(game.Shows("Tile"));

        var first = pool.GetObject(board);
        var second = pool.GetObject(board, out bool secondIsNew);
        pool.GetObject(out bool thirdIsNew);
        Assert.Equal((false, true, 3), (secondIsNew, thirdIsNew, game.FindShown("Tile").Count()));

        // The second copy goes back first and so has waited longer, yet the first is handed out
        // next: oldest means made first, not returned first.
        ObjectPool.ReturnObjectToPool(second);
        ObjectPool.ReturnObjectToPool(first);
        // A fading group stays active while it waits and is merely not shown; a plain object is
        // deactivated.
        Assert.Equal((shelf, behaviour == PoolBehaviour.FadingGroup), (second.Parent, second.IsActive));
        Assert.Same(first, pool.GetObject());

        pool.ReturnAllObjectsToPool();
        // The shelf came from no pool, so returning it only leaves a message in the log.
        ObjectPool.ReturnObjectToPool(shelf);
        Assert.False(game.Shows("Tile"));
        Assert.Contains(game.Log, entry => entry.Message.StartsWith("[ObjectPool] ReturnToPool: Shelf"));
    }

    [Fact]
    public void ARecyclerGivesCopiesBackByTemplateAndTrimsTenAtATime()
    {
        using var game = new HeadlessGame();
        var recycler = new SceneObject("Recycler").Add<Recycler>();
        // Copies are kept by template, so this same delegate must be used again to get one of them
        // back.
        Func<Box> template = () => new SceneObject("Box").Add<Box>();
        var boxes = Enumerable.Range(0, 25).Select(_ => recycler.Create(template)).ToList();
        boxes.ForEach(recycler.Recycle);

        // Each wait covers one trim. It removes up to ten but leaves ten waiting, so 25 becomes
        // 15, then 10, and stays there. The oldest go first, which makes boxes[15] the next one
        // handed out.
        foreach (int left in (int[])[15, 10, 10])
        {
            game.Wait(10.5, frameTime: 0.1);
            Assert.Equal(left, recycler.RecycleBin.Children.Count);
        }
        Assert.DoesNotContain(recycler.Create(() => new SceneObject("Other").Add<Box>()), boxes);
        Assert.Same(boxes[15], recycler.Create(template));
    }
}
