namespace Zorvane.Platform;

/// <summary>The proof of a social login. Not a record, so that printing it cannot give the token away.</summary>
public sealed class SocialAccessToken(string text, string userId, IReadOnlyList<string> permissions)
{
    public string Text => text;
    public string UserId => userId;
    public IReadOnlyList<string> Permissions => permissions;
}
