namespace Zorvane.Foundation;

/// <summary>How a pool hides a copy that waits.</summary>
public enum PoolBehaviour
{
    /// <summary>Its object is deactivated.</summary>
    SceneObject,

    /// <summary>It stays active, but is transparent and lets the pointer through.</summary>
    FadingGroup,
}
