namespace Zorvane.Engine;

/// <summary>Assets and templates that the game registers under a path, for code that knows only the path.</summary>
public static class Resources
{
    static readonly PerGame<Dictionary<string, object>> registered = new(() => []);

    public static void Register(string path, object asset) => registered.Value[path] = asset;

    public static void RegisterTemplate(string path, Func<SceneObject> template) => Register(path, template);

    /// <summary>Null when nothing of this type is registered under the path.</summary>
    public static T? Load<T>(string path) where T : class => registered.Value.GetValueOrDefault(path) as T;

    public static Func<SceneObject>? LoadTemplate(string path) => Load<Func<SceneObject>>(path);
}
