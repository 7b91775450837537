namespace Zorvane.App.Configuration.Remote;

/// <summary>When to ask for permission to notify.</summary>
public sealed class RC_PushNotificationAvailability
{
    public int levels;
    public int session;
}
