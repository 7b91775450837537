/*
 * Decides once, as a drag begins, whether it belongs to this view or to the drag handlers on its
 * ancestors. OnBeginDrag stores the choice in _RouteToParent, and OnDrag and OnEndDrag follow it
 * until the end resets it. A press goes to both, since its direction is not yet known.
 */
namespace Zorvane.Foundation;

/// <summary>A scroll view that hands drags across its own direction on to the scroll views around it.</summary>
public class NestedScrollRect : ScrollView
{
    bool _RouteToParent;

    public override void OnPointerDown(PointerEvent pointer)
    {
        ForAncestors(handler => (handler as IPressHandler)?.OnPointerDown(pointer));
        base.OnPointerDown(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        var move = Vector2.Abs(pointer.Delta);
        // In a horizontal view a move of (3, 8) goes outward; a tie such as (5, 5) stays here.
        _RouteToParent = Horizontal ? move.X < move.Y : move.X > move.Y;
        if (_RouteToParent)
            ForAncestors(handler => handler.OnBeginDrag(pointer));
        else
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (_RouteToParent)
            ForAncestors(handler => handler.OnDrag(pointer));
        else
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (_RouteToParent)
            ForAncestors(handler => handler.OnEndDrag(pointer));
        else
            base.OnEndDrag(pointer);
        _RouteToParent = false;
    }

    void ForAncestors(Action<IDragHandler> send)
    {
        for (var ancestor = Object.Parent; ancestor is not null; ancestor = ancestor.Parent)
            ancestor.GetAll<IDragHandler>().ForEach(send);
    }
}
