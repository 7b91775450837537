namespace Zorvane.Engine;

/// <summary>Stops the game without saving anything; the player is shown the message, and no stack trace.</summary>
public sealed class StartFailedException(string message, Exception? cause = null) : Exception(message, cause);
