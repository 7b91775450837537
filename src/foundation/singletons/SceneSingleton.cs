using System.Reflection;

namespace Zorvane.Foundation;

/// <summary>A manager that is found or made on first use and sets itself up once, in <see cref="Initialize"/>.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    static readonly SingletonAssetAttribute? Asset = typeof(T).GetCustomAttribute<SingletonAssetAttribute>();
    static readonly PerGame<T?> _Instance = new();

    bool isSetUp;

    /// <summary>Null only for a class whose <see cref="SingletonAssetAttribute"/> names no registered template.</summary>
    public static T Instance => (HasInstance ? _Instance.Value : _Instance.Value = Find() ?? Make())!;

    /// <summary>Ask this before <see cref="Instance"/> in a destroy hook, which would otherwise make a new manager.</summary>
    public static bool HasInstance => _Instantiated;

    protected virtual bool _PersistOnLoad => true;

    static bool _Instantiated => _Instance.Value is { IsDestroyed: false };

    protected virtual void Initialize() { }

    protected override void OnCreate()
    {
        // A copy that a lookup registered before it started is the manager, not a surplus one.
        if (HasInstance && _Instance.Value != this)
            Object.Destroy();
        else
            SetUp();
    }

    static T? Find()
    {
        var copies = SceneObject.FindAll<T>();
        foreach (var surplus in copies.Skip(1))
            surplus.Object.DestroyNow();
        return copies.FirstOrDefault();
    }

    static T? Make()
    {
        SceneObject made;
        if (Asset is null)
            made = new(typeof(T).Name);
        else if (Resources.LoadTemplate(Asset.Name) is { } template)
            (made = SceneObject.Instantiate(template)).Name = Asset.Name;
        else
            return null;
        if (made.IsDestroyed)
            return null;

        // Creation hooks are held back while a scene is being built, but the caller needs a working manager now.
        var manager = made.GetOrAdd<T>();
        if (!manager.IsDestroyed)
            manager.SetUp();
        return manager;
    }

    void SetUp()
    {
        if (isSetUp)
            return;
        isSetUp = true;
        Object.SurvivesSceneLoads |= _PersistOnLoad;
        _Instance.Value = (T)this;
        Initialize();
    }
}
