namespace Zorvane.Engine;

/// <summary>Hears the wheel turn over its object.</summary>
public interface IWheelHandler : IPointerTarget
{
    void OnWheel(float notches);
}
