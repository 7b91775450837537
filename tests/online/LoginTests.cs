/*
 * Checks signing in through the login dialog, what is remembered over restarts, and the popup and
 * reward that invite a player to sign in. LogIn opens the dialog, taps one of its buttons and lets
 * some frames pass, so each test can look at the result right after it. Restart keeps what was
 * saved, while Kill ends the game without the saving that an orderly end allows.
 */
using Zorvane.Online.Account;
using Zorvane.Sandbox;
using static Zorvane.Online.Account.AuthManager;

namespace Zorvane.Tests.Online;

public sealed class LoginTests
{
    static AuthManager Auth => AuthManager.Instance;

    [Fact]
    public void ALoginIsAnnouncedOnceAndLastsUntilTheLogout()
    {
        using var game = new OnlineGame().StartCloud();
        List<string> heard = [];
        OnStatusChanged += () => heard.Add("status");
        LogIn(game, "SignInButton", signedIn => heard.Add($"callback {signedIn}"));
        game.Hub.AnnounceRemoteValues();
        game.Step(5);

        // The callback comes before the event, and the remote values announced afterwards repeat
        // neither.
        Assert.Equal(["callback True", "status"], heard);
        Assert.Equal("FIRST_LOGIN", Assert.Single(game.Events("analytics", "LOGIN")).Values["origin"]);
        Assert.Equal("fr", game.Sandbox.Authentication.LanguageCode);
        Assert.DoesNotContain(FacebookManager.Instance.GetAccessTokenString(), game.EverythingWritten());

        game.Restart();
        // Asked before the cloud starts, so the user must come from what the device has saved.
        Assert.Equal("test-player", Auth.GetUserID());
        game.StartCloud();
        Assert.Equal("REFRESH", Assert.Single(game.Events("analytics", "LOGIN")).Values["origin"]);

        OnStatusChanged += () => heard.Add("signed out");
        Auth.Logout();
        Assert.False(Auth.IsUserLogged());
        game.Step(5);
        Assert.Equal("signed out", heard[^1]);
        game.Restart();
        game.StartCloud();
        // The logout has to reach the Facebook side too, or its remaining login could sign the
        // player in again.
        Assert.False(Auth.IsUserLogged() || FacebookManager.Instance.IsUserLogged());
    }

    [Theory]
    [InlineData("CancelButton", NetworkMode.Online)]
    [InlineData("SignInButton", NetworkMode.Offline)]
    public void AFailedLoginLeavesItsCallbackForTheNextChangeOfUser(string button, NetworkMode network)
    {
        using var game = new OnlineGame().StartCloud();
        List<bool> answers = [];
        game.Network.Mode = network;
        LogIn(game, button, answers.Add);
        // A failure is not answered with false: the callback stays waiting.
        Assert.Empty(answers);
        Assert.False(Auth.IsUserLogged());

        game.Network.Mode = NetworkMode.Online;
        LogIn(game, "SignInButton", null);
        Auth.Login((PLATFORMS)7, ORIGIN.POPUP, answers.Add);
        // The true belongs to the first login's callback, called by the second login, which
        // brought none of its own. The false is the immediate answer to the undefined platform 7.
        Assert.Equal([true, false], answers);
    }

    [Theory]
    [InlineData(true, 50, new[] { 30, 80, 130 })]
    [InlineData(true, 0, new[] { 30 })]
    [InlineData(true, -10, new[] { 30 })]
    [InlineData(false, 50, new int[0])]
    public void ThePopupKeepsItsScheduleUntilSomeoneSignsIn(bool isAvailable, int delta, int[] levels)
    {
        using var game = new OnlineGame().StartCloud();
        Auth.SetPopupInfo(isAvailable, 30, delta);
        // The levels run from -30 to 149. The negative ones matter because -20 is also a multiple
        // of 50 away from 30, yet lies before the first popup. With a delta of zero or less, only
        // level 30 remains.
        Assert.Equal(levels, Enumerable.Range(-30, 180).Where(Auth.ShouldShowPopup));

        LogIn(game, "SignInButton", null);
        Assert.False(Auth.ShouldShowPopup(30));
    }

    [Fact]
    public void ACollectedRewardIsOnDiskAtOnceAndOutlastsNewRemoteValues()
    {
        using var game = new OnlineGame { Hub = { HasRemoteValues = true } }.StartCloud();
        Assert.Contains("login", game.Hub.Applied);
        // The hub has only noted the call and set nothing, so the platform is still unavailable.
        Assert.False(Auth.IsPlatformAvailable(PLATFORMS.FACEBOOK));
        Auth.SetPlatformReward(PLATFORMS.FACEBOOK, true, 500);
        Auth.SetRewardCollected(PLATFORMS.FACEBOOK);
        // No saving can happen on the way out, so SetRewardCollected itself must have written the
        // record.
        game.Kill();
        game.StartAgain();
        game.StartCloud();

        Auth.SetPlatformReward(PLATFORMS.FACEBOOK, true, 600);
        Assert.True(Auth.WasRewardCollectForPlatform(PLATFORMS.FACEBOOK));
        Assert.Equal(600, Auth.GetRewardForPlatform(PLATFORMS.FACEBOOK));
    }

    [Fact]
    public void AnEmptyRecordGivesTheBuiltInReward()
    {
        using var game = new OnlineGame();
        // Has to be planted before the cloud starts, so that the empty record is what the manager
        // finds.
        game.PlantRecord("auth_manager", "");
        game.StartCloud();
        Assert.Equal(250, Auth.GetRewardForPlatform(PLATFORMS.FACEBOOK));
    }

    static void LogIn(OnlineGame game, string button, Action<bool>? callback)
    {
        Auth.Login(PLATFORMS.FACEBOOK, ORIGIN.SETTINGS, callback);
        game.Wait(0.3);
        // The open dialog stops game time, and closing it must start time again, whether or not
        // the login succeeded.
        Assert.Equal(0, Time.Scale);
        game.Tap(button);
        game.Step(10);
        Assert.Equal(1, Time.Scale);
    }
}
