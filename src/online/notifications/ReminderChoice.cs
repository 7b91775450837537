using Zorvane.Foundation;

namespace Zorvane.Online.Notifications;

/// <summary>Whether the player wants to be reminded of the game.</summary>
sealed class ReminderChoice : PersistentDataHelper<ReminderChoice>
{
    public bool isOn = true;
}
