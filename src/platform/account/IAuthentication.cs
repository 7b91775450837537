namespace Zorvane.Platform;

/// <summary>Turns a social login into the user that cloud documents belong to. It remembers the user between runs.</summary>
public interface IAuthentication
{
    /// <summary>Raised on the main thread when the user changes, and once for a user remembered from an earlier run.</summary>
    event EventHandler? StateChanged;

    AuthUser? CurrentUser { get; }

    /// <summary>The language of the service's own messages.</summary>
    string LanguageCode { get; set; }

    /// <summary>The task fails when the token is refused or the service is out of reach.</summary>
    Task<AuthUser> SignInWithSocialToken(string accessToken);

    void SignOut();
}
