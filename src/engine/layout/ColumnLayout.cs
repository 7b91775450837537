namespace Zorvane.Engine;

/// <summary>Lines children up from top to bottom.</summary>
public sealed class ColumnLayout() : StackLayout(along: 1);
