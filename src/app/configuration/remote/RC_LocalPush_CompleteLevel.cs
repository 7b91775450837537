namespace Zorvane.App.Configuration.Remote;

/// <summary>The reminder of a level left half done.</summary>
public sealed class RC_LocalPush_CompleteLevel : RC_Reminder;
