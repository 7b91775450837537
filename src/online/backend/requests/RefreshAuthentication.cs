namespace Zorvane.Online.Backend;

/// <summary>Trades the refresh credential for a new <see cref="LoginResult"/> of the same user.</summary>
public sealed class RefreshAuthentication(string refreshToken)
    : QuickRequest("/users/refreshauth", SessionAndUser, new Body(refreshToken))
{
    sealed class Body(string refreshToken) : BaseData
    {
        public readonly string refresh_token = refreshToken;
    }
}
