namespace Zorvane.Engine;

/// <summary>All the scene objects of one game.</summary>
sealed class World
{
    int lastId;

    public List<SceneObject> Roots { get; } = [];
    public Lifecycle Lifecycle { get; } = new();
    public LayoutQueue Layouts { get; } = new();

    /// <summary>Set while a scene is built in the background: new roots sleep until the scene is switched to.</summary>
    public bool IsStaging { get; set; }

    public int ObjectCount { get; set; }

    public int NewId() => ++lastId;
}
