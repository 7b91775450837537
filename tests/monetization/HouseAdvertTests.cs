/*
 * Tests the game's own adverts, which are built from local links and need no ad network. The
 * constructor creates and initialises the adapter that both the interstitial and the banner use.
 * Callbacks write into the heard list, whose order and contents the tests compare.
 */
using Ferrox.Ads;

namespace Zorvane.Tests.Monetization;

public sealed class HouseAdvertTests : MonetizationTest
{
    readonly List<string> heard = [];
    readonly LocalAdLink link = new(Sprite.Named("games/hexa-bloom"), "Hexa Bloom", "https://a.example/", "https://g.example/");
    readonly LocalAdAdapter adapter;

    public HouseAdvertTests()
    {
        adapter = Canvas.Create("House").Object.Add<LocalAdAdapter>();
        adapter.Initialize();
    }

    [Fact]
    public void ATapClosesTheInterstitialBeforeTheStorePageOpens()
    {
        LocalAdInfo info = new() { AdLinks = [link] };
        // The first callback runs on a tap and records the link's name with the state at that
        // moment. "Hexa Bloom None" therefore proves that the advert had closed before the tap was
        // reported.
        new LocalInterstitial(adapter, info, name => heard.Add($"{name} {Interstitial.State}"), heard.Add).Request();
        Interstitial.Show();
        Game.Tap("AdButton");

        Assert.Equal(["Interstitial", "Hexa Bloom None"], heard);
        Assert.Equal([link.GoogleLink], Sandbox.Links.Opened);
    }

    [Fact]
    public void TheBannerChangesEveryMinuteWhileItShows()
    {
        adapter.ShowBanner(new() { AdLinks = [link] }, null, null);
        // The second call takes over from the first. In 121 seconds it is heard at about 0, 60 and
        // 120, and nothing follows the close.
        adapter.ShowBanner(new() { AdLinks = [link] }, null, heard.Add);
        Game.Wait(121, frameTime: 0.1);
        adapter.CloseBanner();
        Game.Wait(121, frameTime: 0.1);
        Assert.Equal(["Banner", "Banner", "Banner"], heard);
    }

    [Fact]
    public void OnlyTheFirstGapInTheLinksIsReported()
    {
        Assert.True(new LocalAdInfo { AdLinks = [link] }.IsValid());
        // The second link lacks its Apple address and the third its sprite. Checking ends at the
        // first gap, so only one message is logged.
        Assert.False(new LocalAdInfo { AdLinks = [link, link with { AppleLink = "" }, link with { Sprite = null }] }.IsValid());
        Assert.Equal("[LocalAdInfo] Error: Missing Apple URL!", Assert.Single(Game.Log).Message);
    }
}
