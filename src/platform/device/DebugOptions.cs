namespace Zorvane.Platform;

/// <summary>The named actions that a debug console lists on its options page.</summary>
public sealed class DebugOptions
{
    readonly OrderedDictionary<string, Action> actions = [];

    public IReadOnlyDictionary<string, Action> Actions => actions;

    public void Add(string name, Action action) => actions.Add(name, action);
}
