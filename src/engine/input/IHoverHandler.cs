namespace Zorvane.Engine;

/// <summary>Hears the pointer come over its object and leave it.</summary>
public interface IHoverHandler : IPointerTarget
{
    void OnHover(bool isOver);
}
