namespace Zorvane.App.Configuration.Remote;

/// <summary>The reminder of a daily reward not yet collected.</summary>
public sealed class RC_LocalPush_DailyReward : RC_Reminder;
