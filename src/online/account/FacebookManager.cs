/*
 * Wraps the registered ISocialLogin service for login, logout and link sharing. A call here starts
 * an action, the network answers through one of the callbacks, and the callback logs the outcome
 * and raises LoginEvent or PostEvent. Initialize has to come first, since IsUserLogged, and with
 * it the token text, reports no user until the network is initialized. The login state is not kept
 * here but read from the network at the moment of asking.
 */
using Zorvane.Foundation;
using Zorvane.Platform;

namespace Zorvane.Online.Account;

/// <summary>The game's front to the social network: login, logout and sharing a link.</summary>
public sealed class FacebookManager : Singleton<FacebookManager>
{
    static readonly string[] ReadPermissions =
        ["public_profile", "user_age_range", "user_location", "user_gender", "user_hometown", "user_birthday"];

    static readonly PerGame<Action<bool>?> loginEvent = new(), postEvent = new();

    /// <summary>Carries whether a user is logged in.</summary>
    public static event Action<bool>? LoginEvent { add => loginEvent.Value += value; remove => loginEvent.Value -= value; }

    /// <summary>Carries true when the link was <em>not</em> shared.</summary>
    public static event Action<bool>? PostEvent { add => postEvent.Value += value; remove => postEvent.Value -= value; }

    public bool trackingEnabled { get; private set; }

    static ISocialLogin Network => Services.Get<ISocialLogin>();

    public void Initialize()
    {
        // A network that is already up is just activated. InitCallback is not handed over on this
        // path, so LoginEvent is not raised from here.
        if (Network.IsInitialized)
            Network.ActivateApp();
        else
            Network.Initialize(InitCallback, OnHideGame);
    }

    public void Login()
    {
        EngineLog.Info("Facebook: Login");
        Network.LogIn(ReadPermissions, AuthCallback);
    }

    public bool IsUserLogged() => Network is { IsInitialized: true, AccessToken: not null };

    public string GetAccessTokenString() => IsUserLogged() ? Network.AccessToken!.Text : "";

    public void Logout() => Network.LogOut();

    public void Share() => Network.ShareLink(Services.Settings<LinksSettings>().WebSite, "", "", ShareCallback);

    public SocialProfile? GetUserProfile() => Network.Profile;

    /// <summary>
    /// Assigns from right to left, so the readable trackingEnabled and the network's own switch get
    /// the same value.
    /// </summary>
    public void SetTracking(bool enabled) => Network.AdvertiserTrackingEnabled = trackingEnabled = enabled;

    public void HandleLimitedLoginResult(SocialResult result) =>
        EngineLog.Info($"Limited login: {result}\nProfile: {GetUserProfile()}");

    /// <summary>
    /// Stops game time while the network's window covers the game. Coming back sets the scale to 1,
    /// whatever it was before.
    /// </summary>
    static void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    static void ShareCallback(SocialResult result)
    {
        // A cancelled share counts as failed even when Error is empty, and PostEvent then carries
        // true.
        bool failed = result.Cancelled || !string.IsNullOrEmpty(result.Error);
        if (failed)
            EngineLog.Info("ShareLink Error: " + result.Error);
        else
            EngineLog.Info(string.IsNullOrEmpty(result.PostId) ? "ShareLink success!" : result.PostId);
        postEvent.Value?.Invoke(failed);
    }

    void InitCallback()
    {
        if (!Network.IsInitialized)
        {
            EngineLog.Info("Failed to Initialize the Facebook SDK");
            return;
        }
        Network.ActivateApp();
        // A login that the network still holds is announced at startup. With no user, no event is
        // raised.
        if (IsUserLogged())
            loginEvent.Value?.Invoke(true);
    }

    void AuthCallback(SocialResult result)
    {
        // Success is judged by the network's state and not by the result, so a user who was
        // already logged in and cancels is still reported as logged in.
        if (IsUserLogged() && Network.AccessToken is { } token)
        {
            EngineLog.Info("Facebook UserId: " + token.UserId);
            foreach (string permission in token.Permissions)
                EngineLog.Info("Facebook Permission: " + permission);
        }
        else
        {
            EngineLog.Info("User cancelled login");
        }
        loginEvent.Value?.Invoke(IsUserLogged());
    }
}
