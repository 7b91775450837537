namespace Zorvane.Online.Backend;

/// <summary>Asks for the player's <see cref="UserInfo"/>.</summary>
public sealed class GetUserInfo() : QuickRequest("/users/getinfo", SessionAndUser);
