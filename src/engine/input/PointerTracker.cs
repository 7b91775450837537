/*
 * Follows one pointer through Press, Move and Release, keeping the hovered object up to date on
 * the way. A press looks upwards from the hit object for two listeners, one for presses and one
 * for drags, which may be the same object. If they differ, a drag that goes far enough ends the
 * press and carries on alone.
 */
namespace Zorvane.Engine;

/// <summary>Turns the pointer's presses and moves into hovers, clicks and drags.</summary>
sealed class PointerTracker
{
    // In canvas units: a hand that shakes while it taps is not yet dragging.
    const float DragThreshold = 22;

    SceneObject? pressed, dragged, hovered, lastPressed;
    Vector2 pressPosition, delta;
    bool isDragging;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    PointerEvent Event => new(Position, delta, pressPosition);

    public void Press(Vector2 position, bool isSecond)
    {
        // Ends a press that never got its release, without a click.
        Release(clicks: false);
        Move(position);
        var hit = Input.HitTest(position);
        // A double click is meant for one thing, not for whatever its first half has brought under the pointer.
        if (isSecond && lastPressed is not null && Listener<IPressHandler>(hit) != lastPressed)
            hit = null;
        (IsDown, pressPosition) = (true, position);
        (pressed, dragged) = (Listener<IPressHandler>(hit), Listener<IDragHandler>(hit));
        // Outlives the release, so the second press of a double click can be compared with it.
        lastPressed = pressed;
        Send<IPressHandler>(pressed, handler => handler.OnPointerDown(Event));
    }

    public void Move(Vector2 position)
    {
        (delta, Position) = (position - Position, position);
        if (!isDragging)
            Hover(Listener<IHoverHandler>(Input.HitTest(position)));
        if (dragged is null || delta == Vector2.Zero)
            return;
        // At a scale factor of 2 the pointer must be 44 pixels away from where it was pressed.
        bool hasTravelled = Vector2.Distance(position, pressPosition) >= DragThreshold * Canvas.ScaleFactor;
        if (!isDragging && (dragged == pressed || hasTravelled))
            BeginDrag();
        if (isDragging)
            Send<IDragHandler>(dragged, handler => handler.OnDrag(Event));
    }

    public void Release(bool clicks)
    {
        // Copied because the fields are cleared before any handler runs; one that throws or asks
        // IsDown finds the press already over.
        var (wasPressed, wasDragged) = (pressed, isDragging ? dragged : null);
        // Once a drag has taken over, pressed is null and no click follows. An object that drags
        // by its own press can still be clicked.
        clicks &= wasPressed is not null && Listener<IPressHandler>(Input.HitTest(Position)) == wasPressed;
        (IsDown, isDragging, pressed, dragged) = (false, false, null, null);
        Send<IPressHandler>(wasPressed, handler => handler.OnPointerUp(Event));
        if (clicks)
            Send<IPressHandler>(wasPressed, handler => handler.OnClick(Event));
        Send<IDragHandler>(wasDragged, handler => handler.OnEndDrag(Event));
        // A click often covers or removes what was clicked; the next move finds out.
        Hover(null);
    }

    public void Wheel(Vector2 position, float notches) =>
        Send<IWheelHandler>(Listener<IWheelHandler>(Input.HitTest(position)), handler => handler.OnWheel(notches));

    void BeginDrag()
    {
        isDragging = true;
        if (pressed != dragged)
        {
            // The pressed object hears its up now, since Release will no longer know of it.
            Send<IPressHandler>(pressed, handler => handler.OnPointerUp(Event));
            Hover(null);
            pressed = null;
        }
        Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(Event));
    }

    void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        Send<IHoverHandler>(hovered, handler => handler.OnHover(false));
        Send<IHoverHandler>(hovered = target, handler => handler.OnHover(true));
    }

    /// <summary>
    /// Climbs towards the root until an object has a running T; null when there is none.
    /// </summary>
    static SceneObject? Listener<T>(SceneObject? node) where T : class =>
        node is null || node.Components.Any(component => component is T && component.IsRunning) ? node : Listener<T>(node.Parent);

    static void Send<T>(SceneObject? target, Action<T> call) where T : class
    {
        foreach (var handler in target?.GetAll<T>() ?? [])
        {
            // Checked just before each call, as an earlier handler may have stopped this one.
            if (handler is Component { IsRunning: true })
                call(handler);
        }
    }
}
