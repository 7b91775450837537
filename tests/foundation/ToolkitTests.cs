/*
 * Checks a set of separate helpers: the timer, the log, the object pool, nested scrolling and list
 * walking. Each test stands alone, and all but the list test start a HeadlessGame, because they
 * depend on its frames, scene objects or data folder.
 */
using Zorvane.Foundation;
using Zorvane.Foundation.Diagnostics;
using ListExtensions = Zorvane.Foundation.Sequences.ListExtensions;
using Timer = Zorvane.Foundation.Diagnostics.Timer;

namespace Zorvane.Tests.Foundation;

public sealed class ToolkitTests
{
    [Fact]
    public void ATimerLeavesOutItsPauses()
    {
        using var game = new HeadlessGame();
        var timer = new Timer();
        (Action, int, int)[] steps = [(timer.Run, 10, 35), (timer.Pause, 5, 35), (timer.Run, 10, 25)];
        // The timer starts from 45 seconds: ten running leave 35, five paused leave it at 35, and
        // ten more running leave 25.
        foreach (var (action, seconds, left) in steps)
        {
            action();
            game.Step(frameTime: seconds);
            Assert.Equal(left, timer.CheckTime());
        }
    }

    [Fact]
    public void TheLogFiltersTheConsoleButNotTheFileOrTheLabel()
    {
        using var game = new HeadlessGame();
        var label = new SceneObject("Label").Add<Label>();
        // The console lets through warnings and above, while the file and the label take lower
        // levels too. The tag list has an empty entry in the middle, which must do no harm.
        new SceneObject("Log").Add(new Log
        {
            customTagsRaw = "board;;ads",
            logPriorityConsole = LOG_PRIORITY.WARNING,
            useFile = true,
            useUI = true,
            textLogUI = label,
        });
        game.Step();
        string stamp = Log.TimeStamp();

        Log.Info("quiet");
        Log.Fatal("loud", 2);
        // Passes because "board" is in the tag list, whatever the case of the letters. "store" is
        // not listed and must not appear.
        Log.Test("BOARD", "shown");
        Log.Test("store", "hidden");
        game.Wait(0.1);

        Assert.Equal([$"{stamp}\n\tloud\n\t2", "[BOARD]shown\n"], game.Log.Skip(1).Select(entry => entry.Message));
        Assert.Equal($"{stamp} quiet\n{stamp}\n\tloud\n\t2\n", File.ReadAllText(Path.Combine(game.DataFolder, "log.txt")));
        // The label puts the newest entry on top, so "quiet" comes after "loud", the reverse of
        // the file.
        Assert.EndsWith($"2\n{stamp} quiet\n", label.Text);
    }

    [Fact]
    public void ThePoolHandsBackTheLatestLivingObjectOnce()
    {
        using var game = new HeadlessGame();
        Func<SceneObject> coin = () => new("Coin");
        SceneObject Spawn() => SimplePool.Spawn(coin, Vector2.One, 0);
        SceneObject[] coins = [Spawn(), Spawn(), Spawn()];
        // Hands in the second coin twice, which must not put it into the pool twice.
        foreach (var each in coins.Append(coins[1]))
            SimplePool.Despawn(each);
        coins[2].DestroyNow();

        // The third coin was destroyed while pooled and is passed over. The second comes back
        // first as the latest one living, then the first, and the empty pool has to make a fourth.
        Assert.Equal(["Coin (2)", "Coin (1)", "Coin (4)"], [Spawn().Name, Spawn().Name, Spawn().Name]);
        Assert.True(coins[0].IsActive);
    }

    [Theory]
    [InlineData(-120, 0, true)]
    [InlineData(0, 120, false)]
    public void ANestedViewScrollsItselfOnlyAlongItsOwnDirection(float x, float y, bool scrollsItself)
    {
        using var game = new HeadlessGame();
        var page = Canvas.Create("Canvas").Object.AddChild("Page").Fill().Add<ScrollView>();
        page.Content.Rect.Height = 5000;
        var shelf = page.Content.AddChild("Shelf").AlongTop(900).Add(new NestedScrollRect { Horizontal = true });
        shelf.Content.Rect.Width = 5000;

        // Both contents are 5000 long, so either view has room to move. The drag has to move one
        // offset and leave the other at zero.
        game.Drag(shelf.Rect.WorldCenter, shelf.Rect.WorldCenter + new Vector2(x, y));

        Assert.Equal((scrollsItself, !scrollsItself), (shelf.Offset > 0, page.Offset > 0));
    }

    [Fact]
    public void AListCanBeEmptiedWhileItIsWalked()
    {
        List<string> list = ["A", "B", "C"], visited = [];
        // A plain foreach over the list would throw after the first removal, and a simple index
        // loop would skip "B".
        ListExtensions.ForEachRemovalSafe(list, each =>
        {
            visited.Add(each);
            list.Remove(each);
        });
        Assert.Equal(["A", "B", "C"], visited);
    }
}
