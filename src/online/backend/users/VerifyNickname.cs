namespace Zorvane.Online.Backend;

/// <summary>Asks whether a nickname is taken; answered with a <see cref="VerifyNameResponse"/>.</summary>
public sealed class VerifyNickname : QuickRequest
{
    public VerifyNickname(string nickname) : base("/users/verifynickname", TokenType.SESSION, new NicknameData(nickname)) =>
        Headers = [];
}
