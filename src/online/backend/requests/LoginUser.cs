namespace Zorvane.Online.Backend;

/// <summary>Logs a new anonymous user in; answered with a <see cref="LoginResult"/>.</summary>
public sealed class LoginUser() : QuickRequest("/users/getanon", TokenType.SESSION)
{
    public override HttpMethod HttpMethod => HttpMethod.GET;
}
