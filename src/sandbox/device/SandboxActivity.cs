using Zorvane.Platform;

namespace Zorvane.Sandbox;

/// <summary>The host program's named methods. A desktop has none until they are added here.</summary>
public sealed class SandboxActivity : IHostActivity
{
    public Dictionary<string, Func<object?[], object?>> Methods { get; } = [];

    public object? Call(string method, params object?[] args) =>
        Methods.TryGetValue(method, out var body) ? body(args) : throw new MissingMethodException("The host activity", method);
}
