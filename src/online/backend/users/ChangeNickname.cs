namespace Zorvane.Online.Backend;

/// <summary>Renames the player; answered with a <see cref="ChangeNameResponse"/>.</summary>
public sealed class ChangeNickname(string nickname)
    : QuickRequest("/users/changenickname", SessionAndUser, new NicknameData(nickname));
