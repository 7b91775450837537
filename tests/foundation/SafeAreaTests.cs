/*
 * Checks that screens and panels stay inside the safe area and above an advert banner. Page builds
 * a filled object under a new canvas, a component is added to it, and the tests resize the game or
 * announce a banner before reading the rectangle. Adverts plays both advert services and shows
 * whether anything still listens to it.
 */
using Ferrox.UI;
using Zorvane.Foundation.Frame;

namespace Zorvane.Tests.Foundation;

public sealed class SafeAreaTests
{
    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 0)]
    public void AScreenKeepsClearOfTheNotchAndOfTheBannerUnlessAdvertsAreOff(bool adsDisabled, float bottom)
    {
        using var game = new HeadlessGame();
        Services.Add<IAdvertSwitch>(new Adverts { AreAdsDisabled = adsDisabled });
        var screen = Page().Add<Screen>();
        // The safe area ends 100 pixels below the top, and the expected offset is -50, so this
        // canvas counts two pixels to a unit.
        game.Resize(2160, 3840, new(0, 0, 2160, 3740));
        Assert.Equal((-50, bottom), (screen.Rect.OffsetMax.Y, screen.Rect.OffsetMin.Y));
    }

    [Fact]
    public void TheBannerAwareMarginComesAndGoesWithTheBanner()
    {
        using var game = new HeadlessGame();
        var adverts = new Adverts();
        Services.Add<IBannerSource>(adverts);
        var adjuster = Page().Add<AdjustRectTransformForSafeAreaAndBanner>();
        game.Step();
        foreach (bool shows in (bool[])[true, false])
        {
            adverts.Announce(shows);
            Assert.Equal(shows ? 50 : 0, adjuster.Rect.WorldBounds.Y);
        }
        // A destroyed adjuster has to drop its handler, or the banner source would go on calling
        // it.
        adjuster.DestroyNow();
        Assert.False(adverts.IsListenedTo);
    }

    [Fact]
    public void APanelsAnchorsFollowTheSafeArea()
    {
        using var game = new HeadlessGame();
        var panel = Page().Add<SafeAreaPanel>().Rect;
        game.Resize(1080, 2400, new(0, 100, 1080, 2200));
        // Anchors are fractions of the window: the bottom is 100 / 2400, and the top is (100 +
        // 2200) / 2400.
        Assert.Equal((new(0, 100 / 2400f), new(1, 2300 / 2400f)), (panel.AnchorMin, panel.AnchorMax));
    }

    static SceneObject Page() => Canvas.Create("Canvas").Object.AddChild("Page").Fill();

    sealed class Adverts : IAdvertSwitch, IBannerSource
    {
        public event Action<bool>? BannerChanged;

        public bool AreAdsDisabled { get; init; }
        public bool IsInitialized => true;
        public bool IsBannerShowing { get; private set; }
        public bool IsListenedTo => BannerChanged is not null;

        /// <summary>
        /// The state is set before the handlers run, so they can read it. With no handler the
        /// argument is not evaluated, and IsBannerShowing stays as it was.
        /// </summary>
        public void Announce(bool shows) => BannerChanged?.Invoke(IsBannerShowing = shows);
    }
}
