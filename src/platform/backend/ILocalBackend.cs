namespace Zorvane.Platform;

/// <summary>A game back end inside the process, which answers when the settings name no server.</summary>
public interface ILocalBackend
{
    HttpMessageHandler Handler { get; }
}
