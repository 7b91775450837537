namespace Zorvane.Platform;

/// <summary>Reminders that the system shows while the player is away.</summary>
public interface ILocalNotifications
{
    /// <summary>The payload of the notification that brought the player back, as of the last start; else empty.</summary>
    string OpenedPayload { get; }

    void Initialize(bool cancelsPending = true);

    void Schedule(LocalNotification notification, TimeSpan delay);

    /// <summary>Removes the game's notifications, scheduled or already shown.</summary>
    void CancelAll();
}
