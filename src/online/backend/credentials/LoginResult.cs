namespace Zorvane.Online.Backend;

/// <summary>The answer to an anonymous login or a refresh. The lifetimes are seconds, written as text.</summary>
public sealed class LoginResult
{
    public string nickname = "";
    public string token = "";
    public string expires_at = "";
    public string expires_in = "";
    public string refresh_token = "";
    public string refresh_token_expires_at = "";
    public string refresh_token_expires_in = "";
}
