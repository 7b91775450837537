/*
 * Follows a banner from request through showing, expiry, renewal and hiding, using the simulated
 * network's request list and the objects on screen as evidence. Request asks for a bottom banner
 * and gives it a quarter of a second to load, while WaitLong runs minutes of game time. The time
 * limits are checked by stopping just before and just after them.
 */
using Ferrox.Ads;
using Zorvane.Foundation.Frame;

namespace Zorvane.Tests.Monetization;

public sealed class BannerTests : MonetizationTest
{
    public BannerTests() => StartAdverts();

    [Fact]
    public void TheBannerLiesAlongTheBottomUntilItIsHiddenAndTheScreensHearOfIt()
    {
        List<bool> room = [];
        Services.Get<IBannerSource>().BannerChanged += room.Add;
        Request();
        Assert.Equal(new(540, 50), Banner.Size);
        Game.Resize(900, 700);
        // The centre is half the new width across, 900 / 2 = 450, and half the banner's height up,
        // 50 / 2 = 25, so y counts from the bottom edge.
        Assert.Equal(new(450, 25), Game.Find("TestBanner").Rect.WorldCenter);

        Ads.HideBanner();
        Assert.False(Game.Shows("TestBanner"));
        Assert.Equal([false, true, false], room);
    }

    [Fact]
    public void ALesserUnitStandsInForFiveMinutesAndThePremiumOneStaysForFortyFive()
    {
        // With the premium unit empty the walk falls through to the plain one, which then shows.
        // Clearing the set lets the later premium request succeed.
        Network.EmptyUnits.Add("test/banner-premium");
        Request();
        Network.EmptyUnits.Clear();
        WaitLong(299);
        Assert.True(Game.Shows("TestBanner"));
        // 299 + 2 seconds passes the 300 that a plain banner may stay.
        WaitLong(2);
        Assert.False(Game.Shows("TestBanner"));
        WaitLong(4);
        Assert.Equal(["premium", "plain", "premium"], Requests("banner"));

        WaitLong(44 * 60);
        Assert.Equal(3, Requests("banner").Count);
        // 44 minutes and 62 seconds is just over 45 minutes, so only now is the premium banner
        // requested again.
        WaitLong(62);
        Assert.Equal(4, Requests("banner").Count);
        Assert.Single(Game.FindShown("TestBanner"));
    }

    /// <summary>
    /// Zero, 300 and 301 seconds leave the banner alone. With 10 seconds, the wait of 14 is long
    /// enough for the timeout to pass and a second request to go out.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(301, 1)]
    [InlineData(300, 1)]
    [InlineData(10, 2)]
    public void OnlyAShorterPremiumTimeoutWithinFiveMinutesRenewsAShowingBanner(int seconds, int requests)
    {
        Request();
        Ads.OverridePremiumTimeout(seconds);
        WaitLong(14);
        Assert.Equal(requests, Requests("banner").Count);
        Assert.Equal(BannerState.Showing, Ads.GetBannerState());
    }

    [Theory]
    [InlineData(false, BannerState.Showing)]
    [InlineData(true, BannerState.None)]
    public void WithNoFillTheListIsTriedAgainAfterAMinuteUnlessTheBannerWasHidden(bool hides, BannerState afterwards)
    {
        Network.Fills = false;
        Request();
        Assert.Equal((BannerState.Failed, Vector2.Zero), (Ads.GetBannerState(), Banner.Size));
        Network.Fills = true;
        if (hides)
            Ads.HideBanner();

        WaitLong(62);
        // These two requests are the premium and plain ones of the first failed walk, so the retry
        // has not gone out yet. It falls within the next two seconds.
        Assert.Equal(2, Requests("banner").Count);
        WaitLong(2);
        Assert.Equal(afterwards, Ads.GetBannerState());
    }

    [Fact]
    public void ABannerThatArrivesAfterItWasHiddenIsGoneByTheNextPoll()
    {
        Network.LoadTime = TimeSpan.FromSeconds(2);
        Request();
        // Asking again while the first load is still running adds no request, as the single
        // "premium" at the end shows.
        Ads.RequestBanner(false);
        Ads.HideBanner();
        Game.Wait(2.1);

        Assert.False(Game.Shows("TestBanner"));
        Assert.Equal(["premium"], Requests("banner"));
    }

    [Fact]
    public void ACustomBannerReplacesTheAnchoredOneAndHeedsAHideWhileItLoads()
    {
        Request();
        Ads.ShowCustomBanner("test/custom", 320, 50, 10, 100);
        Game.Wait(0.2);
        // The offsets count from the top left: 10 + 320 / 2 = 170 across, and 960 - 100 - 50 / 2 =
        // 835 up on a screen 960 high. A single shown banner means that the anchored one has gone.
        Assert.Equal(new(170, 835), Assert.Single(Game.FindShown("TestBanner")).Rect.WorldCenter);

        Ads.ShowCustomBanner("test/custom", 320, 50, 10, 200);
        Ads.HideCustomBanner();
        Game.Wait(0.2);
        Assert.False(Game.Shows("TestBanner"));
    }

    void Request()
    {
        Ads.RequestBanner(bannerTop: false);
        Game.Wait(0.25);
    }

    /// <summary>
    /// Coarse frames keep long waits affordable: 44 minutes take 26,400 of them.
    /// </summary>
    void WaitLong(double seconds) => Game.Wait(seconds, frameTime: 0.1);
}
