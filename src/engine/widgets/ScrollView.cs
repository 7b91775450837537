namespace Zorvane.Engine;

/// <summary>
/// A window onto taller or wider <see cref="Content"/>. It follows a drag, glides on, springs back from its ends, and
/// scrolls by the wheel. Give the content a layout that fits its children.
/// </summary>
public class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    const float WheelStep = 170, Friction = 2.6f, Spring = 14, Rubber = 0.4f, Rest = 12;

    float offset, grabOffset, grabPoint, lastOffset;
    float? goal;
    bool isDragging;

    /// <summary>Raised with the new <see cref="Offset"/>.</summary>
    public event Action<float>? Scrolled;

    public bool Horizontal { get; init; }
    public SceneObject Content { get; private set; } = null!;

    /// <summary>Canvas units a second.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, Horizontal ? Content.Rect.Width - Rect.Width : Content.Rect.Height - Rect.Height);

    /// <summary>How far the content has moved from its start, the top or the left. Setting it stops any motion.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Layout.SettleAll();
            (Velocity, goal) = (0, null);
            MoveTo(Limited(value));
        }
    }

    /// <summary>The offset from 0 at the start to 1 at the end.</summary>
    public float Fraction
    {
        get => Range > 0 ? offset / Range : 0;
        set
        {
            Layout.SettleAll();
            Offset = value * Range;
        }
    }

    /// <summary>Scrolls so that something in the content is as near the middle as it can be.</summary>
    public void Reveal(IPlaceable item)
    {
        Layout.SettleAll();
        var point = Content.Rect.FromWorld(item.Rect.WorldCenter);
        Offset = Horizontal ? point.X - Rect.Width / 2 : -point.Y - Rect.Height / 2;
    }

    /// <summary>Glides on until the end of something in the content shows, but never so far that its start is lost.</summary>
    public void GlideInto(IPlaceable item)
    {
        Layout.SettleAll();
        var (first, last) = (Along(item.Rect.WorldBounds.Min), Along(item.Rect.WorldBounds.Max));
        var (near, far) = (Along(Rect.WorldBounds.Min), Along(Rect.WorldBounds.Max));
        float way = Math.Min(Math.Min(near, far) - Math.Min(first, last), Math.Max(near, far) - Math.Max(first, last));
        if (way > 0 && !isDragging)
            (Velocity, goal) = (0, offset + way);
    }

    public virtual void OnPointerDown(PointerEvent pointer) => (Velocity, goal) = (0, null);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        (isDragging, Velocity, goal) = (FadingGroup.AllowsInput(Object), 0, null);
        (grabOffset, lastOffset, grabPoint) = (offset, offset, Along(pointer.Position - pointer.Delta));
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!isDragging)
            return;
        float wanted = grabOffset + Along(pointer.Position) - grabPoint;
        MoveTo(float.Lerp(Limited(wanted), wanted, Range > 0 ? Rubber : 0));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => isDragging = false;

    public void OnWheel(float notches) => (Velocity, goal) = (0, Limited((goal ?? offset) - notches * WheelStep));

    protected internal override void Build()
    {
        Object.Add<Clip>();
        Content = Object.AddChild("Content").Pivoted(Horizontal ? Anchor.Left : Anchor.Top);
        Content.Rect.SetAnchors(Horizontal ? Anchor.BottomLeft : Anchor.TopLeft, Horizontal ? Anchor.TopLeft : Anchor.TopRight);
        Content.Rect.SizeDelta = Vector2.Zero;
    }

    protected internal override void OnDisable() => (isDragging, Velocity, goal) = (false, 0, null);

    protected internal override void OnLateFrame()
    {
        float elapsed = Time.UnscaledDelta;
        if (elapsed <= 0)
            return;
        if (isDragging)
            (Velocity, lastOffset) = (float.Lerp(Velocity, (offset - lastOffset) / elapsed, Share(18, elapsed)), offset);
        else if (goal is not null || offset != Limited(offset))
            Approach(Limited(goal ?? offset), elapsed);
        else if (Velocity != 0)
            Glide(elapsed);
    }

    /// <summary>The part of the way that something closing in at this rate covers in this time.</summary>
    static float Share(float rate, float elapsed) => 1 - MathF.Exp(-rate * elapsed);

    void Approach(float target, float elapsed)
    {
        bool arrives = Math.Abs(target - offset) < 0.5f;
        (Velocity, goal) = (0, arrives ? null : goal);
        MoveTo(arrives ? target : float.Lerp(offset, target, Share(Spring, elapsed)));
    }

    void Glide(float elapsed)
    {
        MoveTo(offset + Velocity * elapsed);
        Velocity = Math.Abs(Velocity) < Rest ? 0 : Velocity * (1 - Share(Friction, elapsed));
    }

    float Along(Vector2 world) => Horizontal ? -Rect.FromWorld(world).X : Rect.FromWorld(world).Y;

    float Limited(float value) => Math.Clamp(value, 0, Range);

    void MoveTo(float value)
    {
        if (offset == value)
            return;
        offset = value;
        Content.Rect.Position = Horizontal ? new(-value, 0) : new(0, value);
        Scrolled?.Invoke(value);
    }
}
