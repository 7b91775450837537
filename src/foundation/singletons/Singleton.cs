using System.Reflection;

namespace Zorvane.Foundation;

/// <summary>A manager that is found in the scene or made on first use, and kept across scene loads.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly SingletonAssetAttribute? Asset = typeof(T).GetCustomAttribute<SingletonAssetAttribute>();
    static readonly PerGame<T?> _instance = new();

    public static T Instance
    {
        get
        {
            if (Instantiated)
                return _instance.Value!;
            EngineLog.Warning("Singleton: Not Instantiated");
            CreateInstance();
            return _instance.Value!;
        }
    }

    public static bool IsPersistent => Asset?.Persistent ?? true;

    /// <summary>Ask this before <see cref="Instance"/> in a destroy hook, which would otherwise make a new manager.</summary>
    public static bool Instantiated => _instance.Value is { IsDestroyed: false };

    public static bool Destroyed => _instance.Value is { IsDestroyed: true };

    public static void CreateInstance()
    {
        var copies = SceneObject.FindAll<T>();
        if (copies.Count == 0)
        {
            Make();
            return;
        }
        if (copies.Count > 1)
        {
            EngineLog.Warning($"There is more than one instance of Singleton of type \"{typeof(T).FullName}\""
                + ". Keeping the first one. Destroying the others.");
        }
        foreach (var surplus in copies.Skip(1))
            surplus.Object.Destroy();
        _instance.Value = copies[0];
        copies[0].Object.SetActive(true);
    }

    /// <summary>Does nothing: <c>Instance.Touch()</c> only makes sure that the manager exists.</summary>
    public void Touch() { }

    /// <summary>An override calls this first, and stops when it finds <see cref="Component.IsDestroyed"/> set.</summary>
    protected override void OnCreate()
    {
        if (!Instantiated)
        {
            CreateInstance();
            Object.SurvivesSceneLoads |= IsPersistent;
        }
        if (_instance.Value != this)
            Object.DestroyNow();
    }

    static void Make()
    {
        string name = Asset?.Name is { Length: > 0 } path ? path : typeof(T).FullName!;
        var made = Asset?.Name is { Length: > 0 } ? SceneObject.Instantiate(LoadTemplate(name)) : new SceneObject(name);
        made.Name = name;
        // Its own creation hook may be held back while a scene is being built, and would then skip this.
        made.SurvivesSceneLoads |= IsPersistent;
        if (!Instantiated)
            _instance.Value = made.GetOrAdd<T>();
    }

    static Func<SceneObject> LoadTemplate(string path) =>
        Resources.LoadTemplate(path)
        ?? throw new InvalidOperationException($"Could not find the asset \"{path}\" for the Singleton {typeof(T).FullName}.");
}
