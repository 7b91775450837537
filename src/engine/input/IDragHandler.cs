namespace Zorvane.Engine;

/// <summary>
/// Hears drags that start on or below its object. A press on something below is taken over once the pointer has gone a
/// little way; its own press drags from the first move.
/// </summary>
public interface IDragHandler : IPointerTarget
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
