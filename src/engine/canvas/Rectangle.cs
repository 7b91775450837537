namespace Zorvane.Engine;

/// <summary>
/// An object's place: anchored to its parent's rectangle, with a pivot, a scale and a rotation. Local space has its
/// origin at the pivot; world space is the window's pixels. In both, y points up.
/// </summary>
public sealed class Rectangle
{
    Vector2 anchorMin = Anchor.Center, anchorMax = Anchor.Center, sizeDelta = new(100);
    float rotation, cos = 1, sin;

    internal Rectangle(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Rectangle? Parent => Object.Parent?.Rect;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(value, anchorMax, sizeDelta); }

    public Vector2 AnchorMax { get => anchorMax; set => Reshape(anchorMin, value, sizeDelta); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(anchorMin, anchorMax, value); }

    /// <summary>The point that is positioned, scaled and turned about, as a fraction of the rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get => rotation;
        set
        {
            rotation = value;
            (sin, cos) = float.SinCosPi(value / 180);
        }
    }

    /// <summary>The actual size; setting it works with any anchors.</summary>
    public Vector2 Size { get => ActualSize; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => Size.X; set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X }; }
    public float Height { get => Size.Y; set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => Position - sizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => Position + sizeDelta * (Vector2.One - Pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in its own local space.</summary>
    public Area Bounds => new(-Size.X * Pivot.X, -Size.Y * Pivot.Y, Size.X, Size.Y);

    /// <summary>The pivot in the parent's local space.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + Position; set => Position = value - AnchorPoint; }

    public Vector2 WorldPosition { get => ToWorld(Vector2.Zero); set => LocalPosition = Frame?.FromWorld(value) ?? value; }
    public Vector2 WorldScale => Scale * (Frame?.WorldScale ?? Vector2.One);
    public Area WorldBounds => Bounds.Transform(LocalToWorld);
    public Vector2 WorldCenter => ToWorld(Bounds.Center);
    public Matrix3x2 LocalToWorld => Frame is { } frame ? LocalToParent * frame.LocalToWorld : LocalToParent;

    Vector2 ActualSize { get; set; } = new(100);

    /// <summary>The rectangle this one is placed in; a canvas is placed in the window, whatever its parent.</summary>
    Rectangle? Frame => Object.DrawLayer is Canvas ? null : Parent;

    Vector2 AnchorSpan => (Frame?.Size ?? Vector2.Zero) * (anchorMax - anchorMin);

    Vector2 AnchorPoint =>
        Frame is { } frame ? frame.Size * (anchorMin + (anchorMax - anchorMin) * Pivot - frame.Pivot) : default;

    Matrix3x2 LocalToParent
    {
        get
        {
            var at = LocalPosition;
            return new(Scale.X * cos, Scale.X * sin, -Scale.Y * sin, Scale.Y * cos, at.X, at.Y);
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A window point in local space; the origin when the rectangle is scaled to nothing.</summary>
    public Vector2 FromWorld(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void SetAnchors(Vector2 min, Vector2 max) => Reshape(min, max, sizeDelta);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Position = min + (max - min) * Pivot;
        SizeDelta = max - min;
    }

    internal Matrix3x2 Within(in Matrix3x2 parentToWorld) => Frame is null ? LocalToParent : LocalToParent * parentToWorld;

    /// <summary>Works the size out again, and passes a change on to whatever depends on it.</summary>
    internal void Resolve()
    {
        var size = AnchorSpan + sizeDelta;
        if (size == ActualSize)
            return;
        ActualSize = size;
        Object.Arranger?.PinItems();
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Rect.Resolve();
        Object.Graphic?.Resized();
        Object.LayoutChanged();
        Object.Parent?.LayoutChanged();
        for (int i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is { IsCreated: true } component)
                Announce(component);
        }
    }

    static void Announce(Component component)
    {
        try
        {
            component.OnRectChanged();
        }
        catch (Exception error)
        {
            Runtime.Report(error);
        }
    }

    internal void Reshape(Vector2 min, Vector2 max, Vector2 delta)
    {
        (anchorMin, anchorMax, sizeDelta) = (min, max, delta);
        Resolve();
    }
}
