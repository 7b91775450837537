/*
 * Checks how the adverts layer walks its configured list of units, how long a failed format rests,
 * when a loaded advert is replaced and when nothing may be requested at all. Each test prepares
 * the simulated network, starts the layer, moves the clock with Skip and then reads the recorded
 * requests. Network settings have to be made before the start, because the first walks run during
 * it.
 */
using Ferrox.Ads;
using Zorvane.Sandbox;

namespace Zorvane.Tests.Monetization;

public sealed class CascadeTests : MonetizationTest
{
    /// <summary>
    /// Names match in any case, and empty or unknown entries are passed over, while a repeated name
    /// is requested again. The space in ", admob" makes that entry unknown, and an empty list falls
    /// back to premium, then plain.
    /// </summary>
    [Theory]
    [InlineData("admob_premium,applovin_premium,admob", "premium plain")]
    [InlineData("ADMOB,,Admob_Premium,admob", "plain premium plain")]
    [InlineData("admob_premium, admob", "premium")]
    [InlineData("unknown", "")]
    [InlineData("", "premium plain")]
    public void TheListIsWalkedInOrderUntilItRunsOut(string list, string requests)
    {
        Network.Fills = false;
        StartAdverts(new() { Interstitials = list });
        Assert.Equal(requests, string.Join(' ', Requests("interstitial")));
        Assert.Equal(InterstitialState.Failed, Ads.GetInterstitialState());
    }

    [Fact]
    public void AWalkStopsAtTheFirstUnitThatDeliversAndEachAnswerIsReportedWithItsTime()
    {
        Network.EmptyUnits.Add("test/interstitial-premium");
        Network.LoadTime = TimeSpan.FromSeconds(2);
        StartAdverts(new() { Interstitials = "admob_premium,admob,admob_premium" });
        Game.WaitUntil(Ads.HasInterstitial);
        // Three more seconds would reveal a request for the third entry, as each answer takes only
        // two.
        Game.Wait(3);

        Assert.Equal(["premium", "plain"], Requests("interstitial"));
        Assert.Collection(Events("ADS_INTERSTITIAL_REQUEST_STATUS"),
            first => Assert.EndsWith("type=RESQUESTED", first),
            failure => Assert.Matches(@"type=FAILED error=3 - No fill\. time_failed=20\d\d$", failure),
            second => Assert.EndsWith("type=RESQUESTED", second),
            success => Assert.Matches(@"type=SUCCESS time_success=20\d\d$", success));
    }

    /// <summary>
    /// Shorter delays are raised to a minimum: 5 seconds become 30 for interstitials and rewarded
    /// adverts, and 90 become 120 for app-open ones. A longer delay such as 90 for an interstitial
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData("interstitial", 5, 30)]
    [InlineData("interstitial", 90, 90)]
    [InlineData("rewarded", 5, 30)]
    [InlineData("app-open", 90, 120)]
    public void AFailedFormatRestsForItsDelay(string format, int asked, int rest)
    {
        Sandbox.Network.Mode = NetworkMode.Offline;
        StartAdverts(new() { InterstitialDelaySec = asked, RewardedRequestDelaySec = asked, AppOpenRequestDelaySec = asked });
        Sandbox.Network.Mode = NetworkMode.Online;
        int failed = Requests(format).Count;

        // Stopping two seconds early leaves room for the half seconds that the start and each Skip
        // add. For a rest of 30, at most 29 seconds have passed here and at least 30 after the
        // next Skip.
        Skip(rest - 2);
        Assert.Equal(failed, Requests(format).Count);
        Skip(2);
        Assert.Equal(failed + 1, Requests(format).Count);
    }

    [Theory]
    [InlineData("interstitial", 45)]
    [InlineData("rewarded", 45)]
    [InlineData("app-open", 240)]
    public void AnAdvertThatIsNeverShownIsReplacedWhenItGetsOld(string format, int minutes)
    {
        StartAdverts();
        Ads.ForceUpdate(true, true, true);
        Skip(minutes * 60 - 2);
        Assert.Single(Requests(format));
        bool wasLogged = Logged("[AdsManager] Rewarded Expired");
        Skip(2);
        Assert.Equal(2, Requests(format).Count);
        // In both 45-minute rows the rewarded advert expires in this last step, so its message is
        // new. In the app-open row it expired long before, so the message was already there and
        // both sides are false.
        Assert.Equal(minutes == 45, !wasLogged && Logged("[AdsManager] Rewarded Expired"));
    }

    [Fact]
    public void NothingIsRequestedOrShownBeforeTheStartOrWithAnotherMediator()
    {
        Game.Step();
        Ads.RequestBanner(false);
        Ads.ShowInterstitial();
        // Neither callback may run for a call made before the start, so each fails the test if it
        // does.
        Ads.ShowRewarded(() => Assert.Fail("Rewarded."), () => Assert.Fail("Cancelled."));
        Ads.Initialize(null, false, 0, AdsManager.MEDIATOR.APPLOVIN);
        Game.Wait(1);

        Assert.Empty(Network.Requests);
        Assert.Equal(RewardedState.Failed, Ads.GetRewardedState());
    }

    [Fact]
    public void APausedLayerDropsItsAdvertsAndResumesWithTheNewCascade()
    {
        StartAdverts();
        Ads.PauseUpdate();
        Ads.UpdateAdCascade(new() { Interstitials = "admob" });
        Skip(60);
        Assert.False(Ads.HasInterstitial() || Ads.HasRewarded() || Ads.HasAd());

        Ads.ResumeUpdate();
        Game.Wait(0.5);
        // The "premium" request stems from the start with the default list. Resuming adds only
        // "plain", which proves that the list set during the pause is the one in use.
        Assert.Equal(["premium", "plain"], Requests("interstitial"));
    }
}
