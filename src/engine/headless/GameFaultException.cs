namespace Zorvane.Engine;

/// <summary>A headless game logged an exception, or did not let its driver do what a player should be able to.</summary>
public sealed class GameFaultException(string message) : Exception(message);
