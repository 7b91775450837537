namespace Zorvane.Engine;

/// <summary>The room that an object takes on the world's plane.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>In the object's local space, as is <see cref="Size"/>.</summary>
    public Vector2 Center { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>In world space.</summary>
    public Area Bounds => Area.Between(Center - Size / 2, Center + Size / 2).Transform(Rect.LocalToWorld);
}
