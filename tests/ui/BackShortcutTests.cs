/*
 * Checks that the B key does nothing while something covers the screen and leads back to the home
 * screen once the cover is gone. Open sets up the named cover and returns the screen below it, a
 * test for whether it still shows and an action that closes it. The theory then runs the same
 * steps for each cover.
 */
using Zorvane.App.Tutorial;
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class BackShortcutTests : IDisposable
{
    readonly Play game = Play.NewInstall();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("popup")]
    [InlineData("sheet")]
    [InlineData("tip")]
    [InlineData("first lesson")]
    public void TheBKeyLeavesTheScreenAloneWhileSomethingStandsOverItAndGoesBackOnceItIsGone(string cover)
    {
        game.AsRegular(20);
        var (screen, shows, close) = Open(cover);
        Assert.True(shows());

        game.Press(Key.B);
        game.Settle();
        Assert.Equal((screen, true), (game.Screen, shows()));

        close();
        game.Settle();
        // In the first lesson, closing has already led to the home screen, so there this press
        // must simply leave the player where they are.
        game.Press(Key.B);
        game.Settle();
        Assert.Equal(("main", false), (game.Screen, shows()));
    }

    (string Screen, Func<bool> Shows, Action Close) Open(string cover)
    {
        switch (cover)
        {
            case "popup":
                game.TapThrough("ThemesButton", "Theme night");
                return ("themes", () => game.Popup == "unlock_theme", () => game.Press(Key.Back));
            case "sheet":
                game.TapThrough("CoinsButton", "zv.coins1");
                return ("store", () => game.Shows("CheckoutSheet"), () => game.Tap("CancelPurchaseButton"));
            case "first lesson":
                game.AtLevel(1, STEP.FIRST_LEVEL);
                // The back key leaves the lesson for the home screen, where it waits for the next visit.
                return ("game", () => game.Shows($"Tutorial {STEP.FIRST_LEVEL}"), () => game.Press(Key.Back));
            // "tip" is the case that ends up here, and a misspelt cover name would do so too.
            default:
                game.AtLevel(20);
                OnBoardingManager.Instance.StartStep(STEP.SHUFFLE);
                game.Settle();
                return ("game", () => game.Shows($"Tutorial {STEP.SHUFFLE}"), () => game.Tap("GotItButton"));
        }
    }
}
