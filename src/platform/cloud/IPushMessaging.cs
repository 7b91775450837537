namespace Zorvane.Platform;

/// <summary>Messages sent to this installation from outside. Its events are raised on the main thread.</summary>
public interface IPushMessaging
{
    event EventHandler<PushMessageEvent?>? MessageReceived;

    event EventHandler<string>? TokenReceived;

    /// <summary>Once set, the installation registers for a token and messages begin to arrive.</summary>
    bool RegistersAutomatically { get; set; }

    Task RequestPermission();

    Task<string> GetToken();
}
