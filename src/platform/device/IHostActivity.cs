namespace Zorvane.Platform;

/// <summary>The native program around the game, whose methods can be called by name.</summary>
public interface IHostActivity
{
    /// <exception cref="MissingMethodException">The host has no such method.</exception>
    object? Call(string method, params object?[] args);
}
