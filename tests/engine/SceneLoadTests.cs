/*
 * Checks how scenes are built, swapped and torn down, and how state is kept per game. These tests
 * create their own games, as each needs its own scenes; a scene is a name with a list of build
 * steps. Probes write their hooks into one shared list, which shows the order across objects.
 */
namespace Zorvane.Tests.Engine;

public sealed class SceneLoadTests
{
    /// <summary>
    /// Static, yet each game sees its own value: that of the game created or stepped last.
    /// </summary>
    static readonly PerGame<int> visits = new();

    readonly List<string> heard = [];

    [Fact]
    public void ASceneBuiltInTheBackgroundSleepsUntilItReplacesAllButTheSurvivors()
    {
        using var game = Start(
            new("Splash", () => Probe("splash"), () => Probe("keeper").Object.SurvivesSceneLoads = true),
            new("Main", () => Probe("screen"), () => Probe("manager", priority: -1)));
        game.Step();
        heard.Clear();

        var load = Scenes.LoadInBackground("Main");
        game.Step(2);
        // Both build steps are done after two frames, yet no hook has run; those wait for the
        // third frame, which makes the swap.
        Assert.InRange(load.Progress, 0.5f, 0.99f);
        Assert.Empty(heard);

        game.Step();
        Assert.Equal((true, 1f, 1), (load.IsDone, load.Progress, Scenes.ActiveIndex));
        // Old objects go first, then each phase runs for all new ones before the next begins.
        // Within a phase the lower priority comes first, while the roots below keep the order in
        // which they were built.
        Assert.Equal(
            "splash.disable splash.destroy manager.create screen.create manager.enable screen.enable manager.start screen.start",
            string.Join(' ', heard));
        Assert.Equal(["keeper", "screen", "manager"], SceneObject.Roots.Select(root => root.Name));
    }

    [Fact]
    public void ALoadThatIsOvertakenLeavesNothingBehind()
    {
        using var game = Start(new("Splash", () => Probe("splash")), new("Main", () => Probe("half"), () => Probe("built")));
        Scenes.LoadInBackground("Main");
        game.Step();

        // Overtakes the load after one frame, when its scene is begun but not in place. Anything
        // left of it would show up among the roots.
        Scenes.Load(0);
        game.Step(5);

        Assert.Equal("splash", Assert.Single(SceneObject.Roots).Name);
    }

    [Fact]
    public void AFailedStartRunsNoFurtherHookThatCouldSave()
    {
        using var game = Start(new Scene("Splash", () =>
        {
            // The probe notes its hook before it throws, so "store.create" is heard and nothing
            // after it, neither the wallet's hooks nor any quit.
            new SceneObject("Store").Add(new HookProbe("store", heard) { Reacts = _ => throw new StartFailedException("No.") });
            Probe("wallet");
        }));
        game.Step();
        game.Quit();

        Assert.Equal("No.", game.Runtime.Failure);
        Assert.Equal(["store.create"], heard);
    }

    [Fact]
    public void ClassWideStateBelongsToOneRunOfOneGame()
    {
        using var first = new HeadlessGame();
        visits.Value = 3;
        using var second = new HeadlessGame();
        Assert.Equal(0, visits.Value);

        first.Step();
        // Stepping the first game makes it current again, with its value intact; only its restart
        // clears it.
        Assert.Equal(3, visits.Value);
        first.Restart();
        Assert.Equal(0, visits.Value);
    }

    static HeadlessGame Start(params Scene[] scenes) => new(new() { Scenes = scenes });

    HookProbe Probe(string name, int priority = 0) => new SceneObject(name).Add(new HookProbe(name, heard, priority));
}
