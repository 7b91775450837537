namespace Zorvane.Engine;

/// <summary>Tells the parent's layout to treat this object specially.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The layout leaves the object where it is.</summary>
    public bool Ignored { get; init; }

    /// <summary>When above 0, the object's share of the room that the others leave in a row or a column.</summary>
    public float Share { get; init; }

    /// <summary>The object keeps its own size across a row or a column that stretches its children.</summary>
    public bool KeepsBreadth { get; init; }

    protected internal override void Build() => Object.Parent?.LayoutChanged();
}
