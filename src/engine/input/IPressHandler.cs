namespace Zorvane.Engine;

/// <summary>Hears presses on its object, and on anything below it that does not hear them itself.</summary>
public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press was released over the same object, and no drag took it away.</summary>
    void OnClick(PointerEvent pointer) { }
}
