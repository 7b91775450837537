namespace Zorvane.Engine;

public sealed partial class SceneObject
{
    public static IReadOnlyList<SceneObject> Roots => Runtime.Current.World.Roots;

    /// <summary>Every component of this type on an active object, in scene order.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in Roots)
            root.CollectActive(found);
        return found;
    }

    public static T? FindFirst<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>The first object of this name at or below this one, active or not.</summary>
    public SceneObject? Find(string name) => SelfAndBelow().FirstOrDefault(each => each.Name == name);

    /// <summary>This object and everything below it, in drawing order.</summary>
    public IEnumerable<SceneObject> SelfAndBelow()
    {
        Stack<SceneObject> open = new([this]);
        while (open.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
                open.Push(next.children[i]);
        }
    }

    /// <summary>True for the other object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    void CollectActive<T>(List<T> found) where T : class
    {
        if (!IsActiveInScene)
            return;
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }
        foreach (var child in children)
            child.CollectActive(found);
    }
}
