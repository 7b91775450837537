/*
 * Posts the number of the new picture, which takes both a session and a user.
 */
namespace Zorvane.Online.Backend;

/// <summary>Changes the player's picture.</summary>
public sealed class ChangeIcon(int icon) : QuickRequest("/users/changeicon", SessionAndUser, new Body(icon))
{
    sealed class Body(int newIcon) : BaseData
    {
        public readonly int icon = newIcon;
    }
}
