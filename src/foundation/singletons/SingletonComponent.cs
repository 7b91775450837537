namespace Zorvane.Foundation;

/// <summary>A manager that is placed in a scene and ends with it. It is never made on demand.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    static readonly PerGame<T?> instance = new();
    static readonly PerGame<bool> initialized = new();

    /// <summary>Null, with a warning, when the scene holds no copy; ask <see cref="Exists"/> where that can be so.</summary>
    public static T Instance
    {
        get
        {
            if (!Exists())
                (instance.Value = SceneObject.FindFirst<T>())?.Initialize();
            if (instance.Value is null)
                EngineLog.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T)}.");
            return instance.Value!;
        }
    }

    /// <summary>Whether <see cref="OnInitialize"/> has run for any copy; a later copy does not run it again.</summary>
    public static bool Initialized => initialized.Value;

    public static bool Exists() => instance.Value is { IsDestroyed: false };

    public void Initialize()
    {
        if (Initialized)
            return;
        OnInitialize();
        initialized.Value = true;
    }

    protected override void OnCreate() => SetInstance();

    protected override void OnDestroy()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected virtual void OnInitialize() { }

    protected bool SetInstance()
    {
        if (Exists() && instance.Value != this)
        {
            EngineLog.Warning("[SingletonComponent] Instance already set for type " + typeof(T).FullName);
            return false;
        }
        instance.Value = (T)this;
        Initialize();
        return true;
    }
}
