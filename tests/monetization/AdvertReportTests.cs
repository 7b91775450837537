/*
 * Checks the advert events that AdsManagerReporter sends for banner requests and for adverts that
 * were not ready. The inherited helpers start the adverts against a controllable Network and
 * return the recorded events by name. Network is set up before StartAdverts, so that the first
 * requests already meet the wanted answers.
 */
using Ferrox.Ads;

namespace Zorvane.Tests.Monetization;

public sealed class AdvertReportTests : MonetizationTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachBannerAnswerIsReportedWithItsTimeUnlessBannersAreLeftOut(bool reportsBanners)
    {
        Game.Step();
        AdsManagerReporter.Instance.ReportBanners = reportsBanners;
        // The premium unit has nothing to offer, so the first request fails and a second one
        // follows and succeeds, which gives the four events below.
        Network.EmptyUnits.Add("test/banner-premium");
        StartAdverts();
        Ads.RequestBanner(false);
        Game.Wait(0.5);

        var banner = Events("ADS_BANNER");
        if (reportsBanners)
        {
            Assert.Collection(banner,
                first => Assert.EndsWith("type=RESQUESTED", first),
                failure => Assert.Matches(@"type=FAILED error=3 - No fill\. time_failed=\d{1,3}$", failure),
                second => Assert.EndsWith("type=RESQUESTED", second),
                success => Assert.Matches(@"type=SUCCESS time_success=\d{1,3}$", success));
        }
        else
        {
            Assert.Empty(banner);
        }
        // Leaving out banners must not silence the other kinds of advert.
        Assert.NotEmpty(Events("ADS_INTERSTITIAL_REQUEST_STATUS"));
    }

    [Fact]
    public void AnAdvertThatWasWantedButNotReadyIsReportedWithTheTimeSinceItsRequest()
    {
        Network.Fills = false;
        StartAdverts();
        // Ten seconds pass after the requests, so the reported time is in milliseconds and has
        // five digits starting with 1.
        Skip(10);
        AdsManagerReporter.ReportInterstitialNotReady();
        AdsManagerReporter.ReportRewardedNotReady("STORE");

        Assert.Matches(@"^ADS_INTERSTITIAL_SHOW_STATUS type=NOT_READY time_failed=1\d{4}$",
            Assert.Single(Events("ADS_INTERSTITIAL_SHOW_STATUS")));
        Assert.Matches(@"^ADS_REWARDED_SHOW_STATUS type=NOT_READY origin=STORE time_failed=1\d{4}$",
            Assert.Single(Events("ADS_REWARDED_SHOW_STATUS")));
    }
}
