namespace Zorvane.Engine;

/// <summary>A scene as the steps that build it. A background load runs one step a frame.</summary>
public sealed record Scene(string Name, params IReadOnlyList<Action> Steps);
