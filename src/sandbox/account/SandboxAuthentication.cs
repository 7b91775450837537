/*
 * Exchanges the social login's current token for a user, and keeps that user in a state file.
 * Signing in and out both go through Become, which saves first and then announces the change in
 * the next frame.
 */
using System.Security.Authentication;
using Zorvane.Platform;

namespace Zorvane.Sandbox.Account;

/// <summary>Signs in whoever holds the social network's current token, and remembers them between runs.</summary>
public sealed class SandboxAuthentication(SandboxNetwork network, string path) : IAuthentication
{
    readonly StateFile<SignIn> signedIn = new(path);
    EventHandler? stateChanged;

    public event EventHandler? StateChanged
    {
        add
        {
            stateChanged += value;
            // A late subscriber thus hears of a user remembered from an earlier run. The
            // announcement goes to all handlers, not only the new one.
            if (CurrentUser is not null)
                Announce();
        }
        remove => stateChanged -= value;
    }

    public AuthUser? CurrentUser => signedIn.State.User;
    public string LanguageCode { get; set; } = "";

    public async Task<AuthUser> SignInWithSocialToken(string accessToken)
    {
        await network.Connect();
        var social = Services.Get<ISocialLogin>();
        // Checked after the wait, so logging out during a stall makes the sign-in fail.
        if (social.AccessToken?.Text != accessToken || social.Profile is not { } profile)
            throw new AuthenticationException("The access token is not valid.");

        var user = new AuthUser(profile.UserId, "test-login", $"{profile.FirstName} {profile.LastName}", profile.Email);
        Become(user);
        return user;
    }

    public void SignOut() => Become(null);

    void Become(AuthUser? user)
    {
        // Signing out twice saves and announces once.
        if (user == CurrentUser)
            return;
        signedIn.State.User = user;
        signedIn.Save();
        Announce();
    }

    void Announce() => NextTick.Run(() => stateChanged?.Invoke(this, EventArgs.Empty));

    sealed class SignIn
    {
        public AuthUser? User { get; set; }
    }
}
