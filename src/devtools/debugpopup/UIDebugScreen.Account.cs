/*
 * Tries the Facebook login and the signed-in user's data, writing what comes back to the debug
 * console. Two generated panels share the handlers here, so a change to the login or profile test
 * shows in both. The login is answered through a static event, which is subscribed for the attempt
 * and released on the answer or when the screen is destroyed.
 */
using System.Globalization;
using Zorvane.Online.Account;

namespace Zorvane.DevTools.DebugPopup;

public sealed partial class UIDebugScreen
{
    /// <summary>
    /// A static event would keep a destroyed screen reachable and call into it if a login were
    /// still pending. Removing a handler that is not attached does nothing.
    /// </summary>
    protected override void OnDestroy() => FacebookManager.LoginEvent -= OnFacebookLoginReturned;

    void ShowFacebookTests() => ShowGenerated(
        ("Login", OnFacebookLogin),
        ("Check Status", OnFacebookCheckStatus),
        ("Share", OnFacebookShare),
        ("Get Info", OnFacebookGetInfo),
        ("Logout", OnFacebookLogout));

    void ShowLoginTests() => ShowGenerated(
        ("Login Facebook", OnFacebookLogin),
        ("Get Facebook Info", OnFacebookGetInfo),
        ("Get Firebase Auth Info", OnFirebaseGetInfo));

    void OnFacebookLogin()
    {
        // Subscribing comes before Login so that an answer raised during the call is not missed.
        FacebookManager.LoginEvent += OnFacebookLoginReturned;
        AddToConsole("Start Facebook Login");
        FacebookManager.Instance.Login();
    }

    void OnFacebookLoginReturned(bool isLogged)
    {
        AddToConsole("Login Returned: " + isLogged);
        // A handler left attached would add another line at the next login.
        FacebookManager.LoginEvent -= OnFacebookLoginReturned;
    }

    void OnFacebookCheckStatus() => AddToConsole("Is User Logged: " + FacebookManager.Instance.IsUserLogged());

    void OnFacebookShare()
    {
        AddToConsole("Facebook Share");
        FacebookManager.Instance.Share();
    }

    void OnFacebookGetInfo()
    {
        AddToConsole("Facebook Get Info");
        // Without a profile the console gets just the heading above.
        if (FacebookManager.Instance.GetUserProfile() is not { } profile)
            return;
        AddToConsole(
            "UserID: " + profile.UserId,
            "Email: " + profile.Email,
            $"Name: {profile.FirstName} {profile.LastName}",
            "Birthday: " + profile.Birthday?.ToString(CultureInfo.InvariantCulture),
            "Hometown: " + profile.Hometown);
    }

    void OnFacebookLogout()
    {
        AddToConsole("Facebook Logout");
        FacebookManager.Instance.Logout();
    }

    void OnFirebaseGetInfo()
    {
        AddToConsole(nameof(OnFirebaseGetInfo));
        if (AuthManager.Instance.GetUser() is not { } user)
        {
            AddToConsole("User NULL");
            return;
        }
        AddToConsole(
            "DisplayName:" + user.DisplayName,
            "Email:" + user.Email,
            "UserId:" + user.UserId,
            "PhoneNumber:" + user.PhoneNumber,
            "PhotoUrl:" + user.PhotoUrl);
    }
}
