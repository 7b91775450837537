/*
 * Turns the loss and return of focus into reminders. When focus goes, OnFocus has CreateAllPush
 * choose one entry of localPushes and schedule it; when focus returns, the payload that opened the
 * game is logged and what is pending is cancelled. Initialize must run first, as OnFocus does
 * nothing until then. The setters alter the entries of a type and count from the next scheduling
 * on.
 */
using Zorvane.Foundation;
using Zorvane.Monetization.Analytics;
using Zorvane.Platform;

namespace Zorvane.Online.Notifications;

/// <summary>Schedules at most one reminder when the player leaves, and takes it back when they return.</summary>
public sealed partial class LocalPushManager : Singleton<LocalPushManager>
{
    /// <summary>
    /// The order decides: the first type here with an enabled push wins. OTHER is not listed, so
    /// CreateAllPush does not consider it.
    /// </summary>
    static readonly LOCAL_PUSH_TYPE[] ByUrgency =
        [LOCAL_PUSH_TYPE.COMPLETE_LEVEL, LOCAL_PUSH_TYPE.DAILY_CHALLENGE, LOCAL_PUSH_TYPE.DAILY_REWARD];

    static readonly PerGame<bool> isInitialized = new();

    /// <summary>
    /// The names also serve as text, for the child objects and as the default payload, so renaming
    /// a member changes what is logged when a reminder opens the game.
    /// </summary>
    public enum LOCAL_PUSH_TYPE
    {
        OTHER,
        COMPLETE_LEVEL,
        DAILY_CHALLENGE,
        DAILY_REWARD,
    }

    public static bool IsInitialized => isInitialized.Value;

    public List<LocalPush> localPushes { get; } = [];

    /// <summary>The player's own switch, which is remembered. While it is off, nothing is scheduled.</summary>
    public bool AreRemindersOn
    {
        get => Choice.isOn;
        set
        {
            Choice.isOn = value;
            Choice.Save();
        }
    }

    /// <summary>
    /// Loaded at first use and then kept, so that reading and saving the switch work on the same
    /// object.
    /// </summary>
    ReminderChoice Choice => field ??= ReminderChoice.LoadOrDefault("reminders");

    static ILocalNotifications Notifications => Services.Get<ILocalNotifications>();

    public void Initialize()
    {
        Notifications.Initialize(cancelsPending: false);
        ProcessInitPayload(Notifications.OpenedPayload);
        isInitialized.Value = true;
        if (Services.Get<IOnlineHost>() is { HasRemoteValues: true } host)
            host.UpdateLocalPushNotifications();
    }

    public void ProcessInitPayload(string? payload)
    {
        EngineLog.Info("Raw Payload:" + payload);
        if (!string.IsNullOrEmpty(payload))
            AnalyticsManager.Instance.LogOpenFromPush(payload);
        // Runs without a payload too: a player who came back unprompted no longer needs the
        // reminder.
        CancelPendingNotifications();
    }

    public void SetEnabled(LOCAL_PUSH_TYPE type, bool _enabled) => OfType(type).ForEach(push => push.SetEnabled(_enabled));

    public void SetDeltaTime(LOCAL_PUSH_TYPE type, int deltaTime) => OfType(type).ForEach(push => push.SetDeltaTime(deltaTime));

    /// <summary>
    /// The two false flags mark the texts as keys to translate, undoing an earlier literal setting.
    /// </summary>
    public void SetContentKeys(LOCAL_PUSH_TYPE type, string TitleKey, string TextKey) =>
        OfType(type).ForEach(push => push.SetKeyAndText(TitleKey, TextKey, false, false));

    public void CancelPendingNotifications() => Notifications.CancelAll();

    public LocalPush? GetLocalPush(LOCAL_PUSH_TYPE type) => OfType(type).FirstOrDefault();

    /// <summary>Only the most urgent reminder is tried, even when its moment has already passed.</summary>
    public void CreateAllPush()
    {
        // A type without a push yields null, which does not equal true, so it is passed over like
        // a disabled one.
        if (ByUrgency.Select(GetLocalPush).FirstOrDefault(push => push?.IsEnabled() == true) is { } chosen)
            CreatePush(chosen);
    }

    public void CreatePush(LocalPush push)
    {
        int seconds = push.GetTimeUntilPush();
        if (seconds <= 0 || !AreRemindersOn)
            return;
        // The words are fixed now, as the player leaves, and do not follow later changes.
        Notifications.Schedule(
            new(push.GetTitle(), push.GetText(), push.GetSmallIcon(), push.GetLargeIcon(), push.GetPayload()),
            TimeSpan.FromSeconds(seconds));
    }

    /// <summary>
    /// Only the two daily names match, in exact case; other texts give OTHER and false.
    /// </summary>
    public bool GetType(string strType, out LOCAL_PUSH_TYPE type)
    {
        type = strType switch
        {
            "DAILY_CHALLENGE" => LOCAL_PUSH_TYPE.DAILY_CHALLENGE,
            "DAILY_REWARD" => LOCAL_PUSH_TYPE.DAILY_REWARD,
            _ => LOCAL_PUSH_TYPE.OTHER,
        };
        return type != LOCAL_PUSH_TYPE.OTHER;
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!IsInitialized)
            return;
        if (hasFocus)
        {
            Notifications.Initialize();
            ProcessInitPayload(Notifications.OpenedPayload);
        }
        else
        {
            CreateAllPush();
        }
    }

    /// <summary>
    /// Several pushes may share a type: the setters change them all, while GetLocalPush takes the
    /// first.
    /// </summary>
    List<LocalPush> OfType(LOCAL_PUSH_TYPE type) => localPushes.FindAll(push => push.Type == type);
}
