using Zorvane.Platform;

namespace Zorvane.Sandbox.Engagement;

/// <summary>
/// Keeps reminders on disk and, while the game runs, hands the due ones to the desktop's notifier. A desktop does not tell
/// whether a notice was clicked, so coming back after one was shown counts as opening it.
/// </summary>
public sealed class SandboxNotifications(string path) : ILocalNotifications
{
    static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);
    static readonly PerGame<ITimer?> alarm = new();

    readonly StateFile<List<ScheduledNotification>> file = new(path);
    readonly Lock gate = new();

    public string OpenedPayload { get; private set; } = "";

    public IReadOnlyList<ScheduledNotification> Scheduled
    {
        get
        {
            lock (gate)
                return [.. file.State.OfType<ScheduledNotification>()];
        }
    }

    public void Initialize(bool cancelsPending = true)
    {
        OpenedPayload = Scheduled.LastOrDefault(reminder => reminder.WasShown)?.Content.Payload ?? "";
        if (cancelsPending)
            CancelAll();
        else if (Scheduled.Count > 0)
            SetAlarm();
    }

    public void Schedule(LocalNotification notification, TimeSpan delay)
    {
        lock (gate)
            Keep([.. Scheduled, new(notification, Clock.Provider.GetUtcNow() + delay)]);
        SetAlarm();
    }

    public void CancelAll()
    {
        alarm.Value?.Dispose();
        alarm.Value = null;
        lock (gate)
        {
            if (file.State.Count > 0)
                Keep([]);
        }
    }

    /// <summary>The alarm calls this from its own thread; a test that has moved the clock may call it too.</summary>
    public void ShowDue()
    {
        lock (gate)
        {
            var now = Clock.Provider.GetUtcNow();
            var due = Scheduled.Where(reminder => !reminder.WasShown && reminder.Due <= now).ToList();
            if (due.Count == 0)
                return;
            Keep([.. Scheduled.Select(reminder => due.Contains(reminder) ? reminder with { WasShown = true } : reminder)]);
            foreach (var reminder in due)
                Services.Find<IDesktopNotifier>()?.Show(reminder.Content.Title, reminder.Content.Text);
        }
    }

    void Keep(ScheduledNotification[] reminders)
    {
        file.State.Clear();
        file.State.AddRange(reminders);
        file.Save();
    }

    // No frames run while the window is minimised, which is just when a reminder is wanted. Looking at the wall clock
    // again and again also keeps a reminder on time after the machine has slept.
    void SetAlarm() => alarm.Value ??= Clock.Provider.CreateTimer(_ => ShowDue(), null, CheckInterval, CheckInterval);
}
