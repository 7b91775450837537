namespace Zorvane.Engine;

/// <summary>Keeps the pointer from whatever lies behind its object. Graphics alone let it through.</summary>
public sealed class PointerBlocker : Component, IPointerTarget;
