namespace Zorvane.Engine;

/// <summary>A component that makes its object's rectangle stop the pointer.</summary>
public interface IPointerTarget;
