/*
 * Spawns two dots, sets the later one's distance and alpha by hand, and checks the line's opacity,
 * end points and return to the pool.
 */
using Zorvane.Foundation;
using Zorvane.Puzzle.Effects;

namespace Zorvane.Tests.Puzzle;

public sealed class ConnectionSpawnerTests
{
    [Fact]
    public void ALineFadesWithDistanceAndWithItsDots()
    {
        using var game = new HeadlessGame();
        new SceneObject("Dots").Add(new ConnectionSpawner
        {
            spawnObjectTemplate = () => new SceneObject("Dot").Add(new SpawnObject()),
            uiLineTemplate = () => new SceneObject("Line").Add(new UILine()).Object,
            spawnRate = 10,
            dotLineThreshold1 = 100,
            dotLineThreshold2 = 20,
        });
        game.Wait(11, frameTime: 0.1);
        var (dot, line) = (SceneObject.FindAll<SpawnObject>().Last(), SceneObject.FindAll<UILine>().Single());

        (dot.Rect.X, dot.CG.Alpha) = (60, 0.5f);
        game.Step();
        // At distance 60 the fade is (100 - 60) / (100 - 20) = 0.5, and the dot's alpha of 0.5
        // halves it to 0.25.
        Assert.Equal(0.25f, line.Alpha);
        Assert.Equal([Vector2.Zero, new Vector2(60, 0)], line.LinePoints);

        // A distance equal to dotLineThreshold1 already ends the line.
        dot.Rect.X = 100;
        game.Step();
        Assert.True(line.Object.Get<PoolObject>()!.isInPool);
    }
}
