/*
 * Builds a scene over several calls of Step, one build step each, with one more call for the
 * switch. Roots made while IsStaging is set are asleep, which holds back their hooks. SwitchOver
 * destroys the old roots, except those that survive loads, and then wakes the new ones.
 */
namespace Zorvane.Engine;

/// <summary>A scene being built. Its objects sleep until the last step is done, then take the old scene's place.</summary>
public sealed class SceneLoad : Wait
{
    readonly Scene scene;
    int stepsDone;

    internal SceneLoad(Scene scene) => this.scene = scene;

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : stepsDone / (scene.Steps.Count + 1f);

    public bool IsDone { get; private set; }

    public override bool IsOver => IsDone;

    internal void Step()
    {
        var world = Runtime.Current.World;
        if (stepsDone == scene.Steps.Count)
        {
            SwitchOver(world);
            return;
        }
        world.IsStaging = true;
        // Counted before it runs, so a step that fails is not run again.
        Runtime.Guard(scene.Steps[stepsDone++]);
        world.IsStaging = false;
    }

    void SwitchOver(World world)
    {
        IsDone = true;
        var built = world.Roots.FindAll(root => root.IsAsleep);
        foreach (var root in world.Roots.FindAll(root => !root.IsAsleep && !root.SurvivesSceneLoads))
            root.DestroyNow();
        Scenes.Active = scene;
        // One hold over all roots lets the hooks of the whole scene be sorted by priority
        // together.
        using var hold = world.Lifecycle.HoldHooks();
        foreach (var root in built)
            root.Wake();
    }
}
