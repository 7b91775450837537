/*
 * Signs the player in to the authentication service with a Facebook token and keeps the current
 * user at hand. Login queues its callback and opens the Facebook login, whose event leads to
 * AuthCallback_Facebook and the sign-in. The change of user then arrives in AuthStateChanged,
 * which answers the queued callbacks and raises OnStatusChanged. Initialize has to run first,
 * because it loads the offers and subscribes to the state changes.
 */
using Zorvane.Foundation;
using Zorvane.Monetization.Analytics;
using Zorvane.Platform;

namespace Zorvane.Online.Account;

/// <summary>Knows who is signed in, and turns a social login into that sign-in.</summary>
public sealed partial class AuthManager : Singleton<AuthManager>
{
    const string FileName = "auth_manager";

    /// <summary>
    /// Static, so that others can subscribe before the manager exists.
    /// </summary>
    static readonly PerGame<Action?> statusChanged = new();
    static readonly PerGame<bool> shouldInitialize = new(), isInitialized = new();

    /// <summary>
    /// Null callbacks are queued too, because the count tells AuthStateChanged whether a login was
    /// asked for.
    /// </summary>
    readonly List<Action<bool>?> loginCallbacks = [];
    AuthData? data;
    /// <summary>
    /// A cache: GetUser fills it when it is null, and AuthStateChanged overwrites it with the
    /// service's user.
    /// </summary>
    AuthUser? user;

    // Kept apart from the cached user, which a sign-in's result or a query may fill before the state event arrives.
    string? announcedUserId;

    /// <summary>Raised after every change of the signed-in user, once the waiting login callbacks have run.</summary>
    public static event Action? OnStatusChanged { add => statusChanged.Value += value; remove => statusChanged.Value -= value; }

    public enum PLATFORMS
    {
        FACEBOOK,
    }

    /// <summary>Where a login was started.</summary>
    public enum ORIGIN
    {
        SETTINGS,
        POPUP,
        NOT_ENOUGH_COINS,
    }

    /// <summary>Set when the cloud services came up before this manager existed.</summary>
    public static bool ShouldInitialize { get => shouldInitialize.Value; set => shouldInitialize.Value = value; }

    public static bool IsInitialized => isInitialized.Value;

    static IAuthentication auth => Services.Get<IAuthentication>();
    static IOnlineHost Host => Services.Get<IOnlineHost>();

    public void Initialize()
    {
        // Loaded before anything else, since the offer setters ignore calls while data is null.
        // The starting entry names no platform and so gets the enum's first member, FACEBOOK, with
        // a reward of 250.
        data = AuthData.LoadOrDefault(
            FileName, whenEmpty: () => new() { platforms = [new() { IsAvailable = true, reward = 250 }] });
        auth.StateChanged += AuthStateChanged;
        auth.LanguageCode = Host.CurrentLanguage;
        isInitialized.Value = true;
        // Values that are already here are applied at once; otherwise their arrival runs
        // InitializePlatforms again. The call below works in both cases with what is known now.
        if (Host.HasRemoteValues)
            Host.UpdateLogin();
        else
            Host.RemoteValuesUpdated += InitializePlatforms;
        InitializePlatforms();
    }

    public void InitializePlatforms()
    {
        if (IsPlatformAvailable(PLATFORMS.FACEBOOK))
            SetupFacebookListener();
    }

    public void SetupFacebookListener()
    {
        // An existing Facebook session is used straight away instead of waiting for a login event.
        // The argument does not matter, because the callback asks the FacebookManager itself.
        if (FacebookManager.Instantiated && FacebookManager.Instance.IsUserLogged())
            AuthCallback_Facebook(false);
        else
            ListenToFacebook();
    }

    /// <summary>The callback waits for the next change of user, so a cancelled login does not answer it.</summary>
    public void Login(PLATFORMS platform, ORIGIN origin, Action<bool>? callback)
    {
        // Queued before the login starts, so that a quick change of user already finds it.
        loginCallbacks.Add(callback);
        AnalyticsManager.Instance.LogLoginClick(platform.ToString(), origin.ToString());
        if (platform == PLATFORMS.FACEBOOK)
        {
            LoginFacebook();
            return;
        }
        loginCallbacks.Clear();
        callback?.Invoke(false);
    }

    public void LoginFacebook()
    {
        ListenToFacebook();
        FacebookManager.Instance.Login();
    }

    public void Logout()
    {
        AnalyticsManager.Instance.LogLogout();
        FacebookManager.Instance.Logout();
        auth.SignOut();
        // Drops the cached user, so that the next GetUser asks the service again.
        user = null;
    }

    /// <summary>
    /// Only a found user is cached; while nobody is signed in, each call asks the service anew.
    /// </summary>
    public AuthUser? GetUser() => user ??= auth.CurrentUser;

    public string? GetUserID() => GetUser()?.UserId;

    public bool IsUserLogged() => GetUser() is not null;

    protected override void OnStart()
    {
        // Catches up when the services were ready before this manager. The second test prevents a
        // repeated Initialize, which would subscribe twice.
        if (ShouldInitialize && !IsInitialized)
            Initialize();
    }

    protected override void OnFocus(bool hasFocus)
    {
        // A mobile system may end an app in the background without a quit call, so the offers are
        // saved as soon as focus is lost.
        if (!hasFocus)
            data?.Save();
    }

    protected override void OnQuit() => data?.Save();

    protected override void OnDestroy()
    {
        // The services and the static login event can outlive this object and would go on calling
        // it if it stayed subscribed. The null checks pass over a service that is not found.
        Services.Find<IOnlineHost>()?.RemoteValuesUpdated -= InitializePlatforms;
        Services.Find<IAuthentication>()?.StateChanged -= AuthStateChanged;
        FacebookManager.LoginEvent -= AuthCallback_Facebook;
    }

    void ListenToFacebook()
    {
        // Removing a handler that is not there does nothing, so this pair leaves one subscription
        // however often it runs. Two would start two sign-ins for one login.
        FacebookManager.LoginEvent -= AuthCallback_Facebook;
        FacebookManager.LoginEvent += AuthCallback_Facebook;
    }

    async void AuthCallback_Facebook(bool status)
    {
        // A login that ended without a Facebook session has no token to sign in with.
        if (!FacebookManager.Instance.IsUserLogged())
            return;
        try
        {
            // Only fills the cache; callbacks and listeners are told by AuthStateChanged.
            user = await auth.SignInWithSocialToken(FacebookManager.Instance.GetAccessTokenString());
        }
        catch (OperationCanceledException)
        {
            EngineLog.Error("SignInWithCredentialAsync was canceled.");
        }
        catch (Exception error)
        {
            EngineLog.Error("SignInWithCredentialAsync encountered an error: " + error.Message);
        }
    }

    void AuthStateChanged(object? sender, EventArgs eventArgs)
    {
        user = auth.CurrentUser;
        // The event may come without a change of user, which must not answer waiting callbacks. If
        // nobody is signed in at the start, both ids are null and nothing is announced.
        if (user?.UserId == announcedUserId)
            return;
        announcedUserId = user?.UserId;
        bool signedIn = user is not null;
        // The count has to be read before the list is cleared below, or every login would look as
        // if nobody had asked for it.
        if (user is not null)
            AnalyticsManager.Instance.LogLogin(user.ProviderId, loginCallbacks.Count > 0);

        // A callback may start another login, which then waits for the next change.
        var waiting = loginCallbacks.ToArray();
        loginCallbacks.Clear();
        foreach (var callback in waiting)
            callback?.Invoke(signedIn);
        statusChanged.Value?.Invoke();
    }
}
