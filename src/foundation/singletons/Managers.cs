namespace Zorvane.Foundation;

/// <summary>Puts managers into the scene that is being built.</summary>
public static class Managers
{
    /// <summary>Each gets a root object of its own, which lasts for the rest of the run.</summary>
    public static T Place<T>(T manager) where T : Component =>
        new SceneObject(typeof(T).Name) { SurvivesSceneLoads = true }.Add(manager);
}
