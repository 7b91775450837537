/*
 * Shows interstitial, rewarded and app-open adverts over the running game and checks input,
 * callbacks, reports and the loading of the next advert. The constructor starts the layer, so
 * adverts are loaded when a test begins. ShowRewarded notes "reward" or "cancel" in the answers
 * list, and the rewarded tests compare that list to prove that a showing is answered once at most.
 */
using Ferrox.Ads;

namespace Zorvane.Tests.Monetization;

public sealed class FullScreenAdvertTests : MonetizationTest
{
    readonly List<string> answers = [];

    public FullScreenAdvertTests() => StartAdverts();

    [Fact]
    public void AnInterstitialTakesAllInputAndTheNextLoadsAsSoonAsItCloses()
    {
        // A full-size button lies beneath the advert, so a tap that leaked through, even one in
        // the corner, would fail the test.
        var below = Canvas.Create("Game", 100).Object.AddChild("Board").Fill().Add<Button>();
        below.Clicked += () => Assert.Fail("The game was clicked through the advert.");
        Ads.ShowInterstitial();
        Game.Tap(new Vector2(5, 5));
        Assert.Equal(InterstitialState.Showing, Ads.GetInterstitialState());

        Game.Press(Key.Back);
        // The advert uses up the back key when it closes, so the game below does not see the same
        // press.
        Assert.False(Input.WasPressed(Key.Back));
        Assert.False(Game.Shows("TestAdvert"));
        Game.WaitUntil(Ads.HasInterstitial, seconds: 0.5);
        Assert.Matches(@"type=SUCCESS time_success=\d{3}$", Assert.Single(Events("ADS_INTERSTITIAL_SHOW_STATUS")));
        Assert.NotNull(Sandbox.CrashReporter.Keys["interstitial_network"]);
    }

    [Fact]
    public void AnAdvertThatFailsToShowIsReportedAndReplacedAndAnswersNobody()
    {
        Network.FailsToShow = true;
        Ads.ShowInterstitial();
        ShowRewarded();
        Game.Wait(0.5);

        // A failed showing is neither a reward nor a cancel, so callers get no callback to rely
        // on.
        Assert.Empty(answers);
        Assert.True(Ads.HasInterstitial() && Ads.HasRewarded());
        Assert.EndsWith("error= -  type=FAILED", Events("ADS_INTERSTITIAL_SHOW_STATUS")[^1]);
        Assert.EndsWith("error= -  type=FAILED", Events("ADS_REWARDED_SHOW_STATUS")[^1]);
    }

    [Fact]
    public void EachRewardedShowingEndsInOneAnswer()
    {
        // The order mixes repeats and changes, so a result carried over from the previous showing
        // would surface as a wrong answer.
        foreach (bool watches in new[] { false, false, true, true, false })
        {
            ShowRewarded();
            Game.Step();
            if (watches)
                Game.WaitUntil(() => !Game.Shows("TestAdvert"), seconds: 5.1);
            else
                Game.Tap("CloseAdvertButton");
            // The next round needs a loaded advert, and the short limit also proves that loading
            // starts right after the close.
            Game.WaitUntil(Ads.HasRewarded, seconds: 0.5);
        }
        Assert.Equal(["cancel", "cancel", "reward", "reward", "cancel"], answers);
    }

    [Fact]
    public void ClosingAfterTheRewardWasClaimedIsNoCancelAndLeavesTheNextAdvertReady()
    {
        Network.LingersAfterReward = true;
        ShowRewarded();
        Game.Wait(6);
        Game.Tap("CloseAdvertButton");
        // No time passes between the tap and this check, so the replacement was already loaded
        // while the old advert lingered.
        Assert.True(Ads.HasRewarded());
        // One more second gives a wrong cancel, or a further request, the chance to appear.
        Game.Wait(1);

        Assert.Equal(["reward"], answers);
        Assert.Equal(["RESQUESTED", "SUCCESS", "STARTED", "FINISHED", "RESQUESTED", "SUCCESS"],
            Sandbox.Analytics.Sent.Where(each => each.Name.StartsWith("ADS_REWARDED")).Select(each => each.Values["type"]));
    }

    /// <summary>
    /// A reward that comes with the close still wins over the cancel. One that arrives a second
    /// later finds the cancel already answered and is dropped, so the caller never hears both.
    /// </summary>
    [Theory]
    [InlineData(0, "reward")]
    [InlineData(1, "cancel")]
    public void ARewardThatFollowsTheCloseCountsOnlyUntilTheCancelWasAnswered(double secondsLate, string expected)
    {
        Network.LateReward = TimeSpan.FromSeconds(secondsLate);
        ShowRewarded();
        Game.Step();
        Game.Press(Key.Back);
        Game.Wait(2);

        Assert.Equal([expected], answers);
        Assert.True(Ads.HasRewarded());
    }

    [Fact]
    public void AFaultInARewardCallbackDoesNotEndTheAdverts()
    {
        // The callback throws on purpose, so the game has to tolerate exceptions here.
        Game.AllowsExceptions = true;
        Ads.ShowRewarded(() => throw new InvalidOperationException("The screen is gone."), null);
        Game.Wait(6);
        Assert.True(Ads.HasRewarded());
    }

    [Fact]
    public void TheAppOpenAdvertRestsAfterAShowingAndIsNotShownOnceExpired()
    {
        AppOpenAdvert.Show();
        Skip(20);
        Game.Tap("CloseAdvertButton");
        // Counted from the showing, 20 + 97 seconds plus the half second in each Skip make 118,
        // and the advert is still resting. The next Skip brings this to 121.5, and it is ready.
        Skip(97);
        Assert.Equal(AppOpenAdState.None, AppOpenAdvert.State);
        Skip(3);
        Assert.Equal(AppOpenAdState.Ready, AppOpenAdvert.State);

        // Only the clock moves here. Skip would also run the game for half a second, and the poll
        // could replace the expired advert before Show is called.
        Game.Clock.Advance(AppOpenAdvert.TIMEOUT);
        AppOpenAdvert.Show();
        Assert.False(Game.Shows("TestAdvert"));
        Assert.True(Logged("App open ad is not ready yet."));
    }

    [Fact]
    public void ImpressionsAddUpToALifetimeValueThatOutlivesACrash()
    {
        List<UserLVTChangedData> changes = [];
        Ads.OnUserLVTChanged += changes.Add;
        Ads.ShowInterstitial();
        Game.Wait(0.1);
        Ads.RequestBanner(false);
        Game.Wait(0.5);
        // Each change carries its own amount and the new total: 8000 for the interstitial, then
        // 400 for the banner, giving 8400.
        Assert.Equal(
            [(LVT_SOURCE.INTERSTITIAL, "test/interstitial-premium", 8000L, 8000L),
                (LVT_SOURCE.BANNER, "test/banner-premium", 400, 8400)],
            changes.Select(change => (change.source, change.adUnit, change.ammount, change.LVT)));
        Assert.Equal(("USD", "Estimated", 1), (changes[0].currency, changes[0].precision, changes[0].precisionInt));

        // Kill replaces an orderly quit, so the total must already have been saved when the
        // impression was counted.
        Game.Kill();
        Game.StartAgain();
        StartAdverts();
        Assert.Equal(8400, Ads.GetUserLVT());
    }

    void ShowRewarded() => Ads.ShowRewarded(() => answers.Add("reward"), () => answers.Add("cancel"));
}
