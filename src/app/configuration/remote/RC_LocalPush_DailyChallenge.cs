namespace Zorvane.App.Configuration.Remote;

/// <summary>The reminder of a daily challenge left half done.</summary>
public sealed class RC_LocalPush_DailyChallenge : RC_Reminder;
