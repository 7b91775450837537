/*
 * Plays a social network whose sheets let the player log in or post. Initialize restores a
 * remembered login under a new token, and LogIn and LogOut change it through Become, which also
 * saves the permissions. Both sheets open through Cover and end through Submit or Cancel, which
 * tell the game that it is visible again before any result arrives. SandboxAuthentication checks
 * its sign-ins against the token held here.
 */
using System.Security.Cryptography;
using Zorvane.Platform;
using Zorvane.Sandbox.Sheets;

namespace Zorvane.Sandbox.Account;

/// <summary>A social network with one member, the test account, who stays logged in between runs.</summary>
public sealed class SandboxSocialLogin(SandboxNetwork network, EventFile events, string path) : ISocialLogin
{
    public static readonly SocialProfile TestAccount = new("test-player", "Test", "Player", "player@tarvolin.example")
    {
        Birthday = new(1990, 5, 17),
        Hometown = "Exampleton",
    };

    // Only the permissions are remembered. The token is made anew for each run, so no file holds it.
    readonly StateFile<Login> login = new(path);
    Action<bool>? onGameShown;
    bool isLoggingIn;

    public bool IsInitialized { get; private set; }
    public SocialAccessToken? AccessToken { get; private set; }
    public SocialProfile? Profile => AccessToken is null ? null : TestAccount;
    public bool AdvertiserTrackingEnabled { get; set; }

    public void Initialize(Action onComplete, Action<bool> onGameShown) => NextTick.Run(() =>
    {
        (IsInitialized, this.onGameShown) = (true, onGameShown);
        // Null permissions mean logged out, while an empty list still counts as logged in and gets
        // a token.
        AccessToken = login.State.Permissions is { } permissions ? NewToken(permissions) : null;
        SandboxServices.Current.AppEvents.IsInitialized = true;
        onComplete();
    });

    public void ActivateApp() => events.Write("social", "activate_app");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> onResult)
    {
        // A second call while a login is pending is dropped, and its onResult is not called.
        if (isLoggingIn)
            return;
        isLoggingIn = true;
        var sheet = Cover("LoginSheet", "Test login", "icons/user");
        sheet.AddTitle($"{TestAccount.FirstName} {TestAccount.LastName}");
        sheet.AddText("A local test account. It needs no password, and nothing leaves this computer.");
        sheet.AddButton("SignInButton", "Sign in", SheetColors.Green, () => Submit(Accept, Finish));
        sheet.AddCancelButton("CancelButton", "Cancel", () => Cancel(Finish));

        SocialResult Accept()
        {
            // Runs only once the request has got through, so an offline attempt leaves the earlier
            // token and permissions as they were. The list is copied, so later changes by the
            // caller do not reach the token.
            Become(NewToken([.. readPermissions]));
            return new();
        }

        void Finish(SocialResult result)
        {
            // Cleared before the callback, so that onResult may start another login at once.
            isLoggingIn = false;
            onResult(result);
        }
    }

    public void LogOut() => Become(null);

    public void ShareLink(string url, string title, string description, Action<SocialResult> onResult)
    {
        var sheet = Cover("PostSheet", "Test post: nothing is published", "icons/share");
        sheet.AddText(url);
        sheet.AddButton("PostButton", "Post", SheetColors.Green, () => Submit(Post, onResult));
        sheet.AddCancelButton("CancelButton", "Cancel", () => Cancel(onResult));

        SocialResult Post()
        {
            events.Write("social", "share_link", ("url", url), ("title", title), ("description", description));
            return new();
        }
    }

    /// <summary>
    /// The 48 counts hexadecimal characters, which makes 24 random bytes.
    /// </summary>
    static SocialAccessToken NewToken(IReadOnlyList<string> permissions) =>
        new(RandomNumberGenerator.GetHexString(48), TestAccount.UserId, permissions);

    void Become(SocialAccessToken? token)
    {
        (AccessToken, login.State.Permissions) = (token, token?.Permissions);
        login.Save();
    }

    Sheet Cover(string name, string marking, string icon)
    {
        // False reports the game as covered. Submit and Cancel send the matching true, so a new
        // way out of a sheet must do so too.
        onGameShown?.Invoke(false);
        var sheet = Sheet.Open(name, marking);
        sheet.AddIcon(icon, SheetColors.Blue);
        return sheet;
    }

    void Submit(Func<SocialResult> accept, Action<SocialResult> onResult)
    {
        onGameShown?.Invoke(true);
        // During a stall neither callback runs until the mode changes, so a login stays pending
        // and further LogIn calls are ignored.
        network.Answer(() => onResult(accept()), () => onResult(new(Error: "There is no connection.")));
    }

    void Cancel(Action<SocialResult> onResult)
    {
        onGameShown?.Invoke(true);
        NextTick.Run(() => onResult(new(Cancelled: true)));
    }

    sealed class Login
    {
        /// <summary>Null while logged out.</summary>
        public IReadOnlyList<string>? Permissions { get; set; }
    }
}
