/*
 * Tries local notifications, both from two buttons and from the popup's own focus changes. Losing
 * focus schedules a notice and regaining it initializes the service again, with no button pressed.
 * The button handlers also write to the debug console.
 */
using Zorvane.Foundation.Localization;

namespace Zorvane.DevTools.DebugPopup;

public sealed partial class UIDebugScreen
{
    static readonly TimeSpan NotificationDelay = TimeSpan.FromSeconds(5);

    static readonly LocalNotification Minimized =
        new("Zorvane", "App was minimized", "", "", "App was opened from the minimized notification");

    static ILocalNotifications Notifications => Services.Get<ILocalNotifications>();

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            Notifications.Initialize();
        else
            Notifications.Schedule(Minimized, NotificationDelay);
    }

    void ShowNotificationTests() =>
        ShowGenerated(("Initialize", InitializeNotification), ("Fire Notification", FireNotification));

    void InitializeNotification()
    {
        AddToConsole(nameof(InitializeNotification));
        Notifications.Initialize();
        // Read after Initialize, so the line shows the payload as it stands once the service is
        // set up.
        AddToConsole("AppWasOpenFromNotification:" + Notifications.OpenedPayload);
    }

    void FireNotification()
    {
        // The 5 is written out here, so it has to change together with NotificationDelay.
        AddToConsole("Fire Notification in 5 seconds");
        string title = LocalizationManager.Instance.GetTextValue("LOCAL_PUSH_CHALLENGE_TITLE");
        Notifications.Schedule(
            new(title, "This is a notification test 😂", "app_icon_small", "app_icon_large", "Test Notification Payload"),
            NotificationDelay);
    }
}
