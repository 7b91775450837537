namespace Zorvane.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    // Drawing, hit testing and layout ask every object for these, so they are kept at hand.
    internal Graphic? Graphic { get; private set; }
    internal FadingGroup? FadingGroup { get; private set; }
    internal DrawLayer? DrawLayer { get; private set; }
    internal Clip? Clip { get; private set; }
    internal Layout? Arranger { get; private set; }
    internal bool TakesPointer { get; private set; }

    /// <summary>Adds a component whose fields are already set, builds it, and runs its hooks when the object is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} is already on an object.");
        if (component is Graphic && Graphic is not null)
            throw new InvalidOperationException($"{this} already has a graphic; give the next one a child of its own.");
        using var hold = World.Lifecycle.HoldHooks();
        component.Object = this;
        components.Add(component);
        RefreshShortcuts();
        World.Lifecycle.Refresh(component);
        component.Build();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest component of this type on the object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of this type on the object or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>() where T : class => SelfAndBelow().SelectMany(each => each.components.OfType<T>());

    internal void Detach(Component component)
    {
        components.Remove(component);
        RefreshShortcuts();
    }

    void RefreshShortcuts()
    {
        Graphic = Get<Graphic>();
        FadingGroup = Get<FadingGroup>();
        DrawLayer = Get<DrawLayer>();
        Clip = Get<Clip>();
        Arranger = Get<Layout>();
        TakesPointer = Get<IPointerTarget>() is not null;
    }
}
