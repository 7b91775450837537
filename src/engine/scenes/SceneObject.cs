namespace Zorvane.Engine;

/// <summary>A named node of the scene: a rectangle, some components and children, which are drawn over it in order.</summary>
public sealed partial class SceneObject : IPlaceable
{
    readonly List<SceneObject> children = [];
    bool isActive = true, isAsleep;

    /// <summary>Makes an active object of 100 by 100 units in the middle of its parent, or a root.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        World = parent?.World ?? Runtime.Current.World;
        World.ObjectCount++;
        Id = World.NewId();
        Name = name;
        Rect = new(this);
        Parent = parent;
        isAsleep = parent is null && World.IsStaging;
        IsActiveInScene = parent?.IsActiveInScene ?? !isAsleep;
        Siblings.Add(this);
        parent?.LayoutChanged();
    }

    /// <summary>How many objects exist in the game.</summary>
    public static int Count => Runtime.Current.World.ObjectCount;

    public int Id { get; }
    public string Name { get; set; }
    public Rectangle Rect { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>A number for the game's own grouping of objects.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for the one that counts.</summary>
    public bool IsActive => isActive;

    /// <summary>True when this object and everything above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a root to keep it when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The place among its siblings; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.LayoutChanged();
        }
    }

    internal World World { get; }
    internal bool IsAsleep => isAsleep;

    /// <summary>Counts deactivations, by which a routine knows that it has been ended.</summary>
    internal int Deactivations { get; private set; }

    List<SceneObject> Siblings => Parent?.children ?? World.Roots;

    /// <summary>Runs a template; its components' hooks wait until it is whole and under its parent.</summary>
    public static SceneObject Instantiate(Func<SceneObject> template, SceneObject? parent = null)
    {
        using var hold = Runtime.Current.World.Lifecycle.HoldHooks();
        var made = template();
        if (parent is not null)
            made.SetParent(parent);
        return made;
    }

    public SceneObject AddChild(string name) => new(name, this);

    public SceneObject SetActive(bool active)
    {
        if (isActive == active || IsDestroyed)
            return this;
        isActive = active;
        Parent?.LayoutChanged();
        RefreshActivity();
        return this;
    }

    /// <summary>Moves the object to the end of another's children, keeping its local placement unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");
        var position = keepWorldPosition ? Rect.WorldPosition : default;
        Siblings.Remove(this);
        Parent?.LayoutChanged();
        Parent = parent;
        isAsleep = false;
        Siblings.Add(this);
        Parent?.LayoutChanged();
        Rect.Resolve();
        if (keepWorldPosition)
            Rect.WorldPosition = position;
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => World.Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Siblings.Remove(this);
        Parent?.LayoutChanged();
        World.ObjectCount--;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Wake()
    {
        isAsleep = false;
        RefreshActivity();
    }

    internal void LayoutChanged() => Arranger?.MarkStale();

    void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive())
            return;
        // Every flag is right before the first hook runs, since a hook may change the tree.
        List<Component> affected = [];
        SpreadActivity(affected);
        using var hold = World.Lifecycle.HoldHooks();
        foreach (var component in affected)
            World.Lifecycle.Refresh(component);
    }

    bool ShouldBeActive() => isActive && !isAsleep && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive())
            return;
        IsActiveInScene = !IsActiveInScene;
        if (!IsActiveInScene)
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
