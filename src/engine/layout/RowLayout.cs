namespace Zorvane.Engine;

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout() : StackLayout(along: 0);
