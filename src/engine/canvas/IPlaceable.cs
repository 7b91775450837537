namespace Zorvane.Engine;

/// <summary>A scene object, or a component standing for its object.</summary>
public interface IPlaceable
{
    Rectangle Rect { get; }
}
