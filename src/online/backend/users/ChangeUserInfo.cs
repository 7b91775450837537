/*
 * Posts the country and the picture number together, so a caller that changes one must supply the
 * other as well.
 */
namespace Zorvane.Online.Backend;

/// <summary>Changes the player's country and picture.</summary>
public sealed class ChangeUserInfo(string countryCode, int icon)
    : QuickRequest("/users/changeinfo", SessionAndUser, new Body(countryCode, icon))
{
    sealed class Body(string countryCode, int newIcon) : BaseData
    {
        public readonly string country_code = countryCode;
        public readonly int icon = newIcon;
    }
}
