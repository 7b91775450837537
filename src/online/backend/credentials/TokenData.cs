namespace Zorvane.Online.Backend;

/// <summary>One credential and the time it runs out.</summary>
public sealed class TokenData
{
    /// <summary>The expiry of a credential that does not run out, and of a cleared one.</summary>
    public const long Never = -1;

    [Stored] string _Token = "";
    [Stored] long _ExpireDate;

    public string Token => _Token;

    /// <summary>In UTC ticks.</summary>
    public long ExpireDate => _ExpireDate;

    public bool HasExpired() => _ExpireDate > 0 && Clock.UtcNow.Ticks > _ExpireDate;

    public void SetTokenData(string token, long expireDate) => (_Token, _ExpireDate) = (token, expireDate);
}
