namespace Zorvane.Engine;

/// <summary>Loads the game's scenes, one at a time.</summary>
public static class Scenes
{
    static readonly PerGame<Scene?> active = new();
    static readonly PerGame<SceneLoad?> loading = new();

    public static Scene? Active { get => active.Value; internal set => active.Value = value; }

    /// <summary>The active scene's place in the build order; -1 before the first is loaded.</summary>
    public static int ActiveIndex => All.Index().FirstOrDefault(each => each.Item == Active, (-1, null!)).Index;

    static IReadOnlyList<Scene> All => Runtime.Current.Setup.Scenes;

    /// <summary>Builds a scene and switches to it at once.</summary>
    public static void Load(int index)
    {
        var load = Begin(All[index]);
        while (!load.IsDone)
            load.Step();
    }

    public static SceneLoad LoadInBackground(string name) =>
        Begin(All.FirstOrDefault(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene {name}."));

    internal static void ContinueLoading()
    {
        if (loading.Value is { IsDone: false } load)
            load.Step();
    }

    static SceneLoad Begin(Scene scene)
    {
        // A load that is overtaken leaves its half-built scene behind.
        foreach (var root in Runtime.Current.World.Roots.FindAll(root => root.IsAsleep))
            root.DestroyNow();
        return loading.Value = new(scene);
    }
}
