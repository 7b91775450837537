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
        game.Press(Key.B);
        game.Settle();
        Assert.Equal(("main", false), (game.Screen, shows()));
    }

    [Fact]
    public void ABTypedIntoATextFieldIsWrittenThereAndGoesNowhere()
    {
        using var rated = Play.WithRemote(("app_rater", """{"availability_conditions": {"session": 1, "levels": 0}, "next_show": 0}"""));
        rated.AtLevel(12).SolveLevel();
        rated.WaitUntil(() => rated.Shows("SendRateButton"));
        rated.TapThrough("Star2Button", "SendRateButton");

        // A key on a real keyboard comes as the key and as the text that it types.
        foreach (char letter in "bob")
        {
            rated.Press(letter == 'b' ? Key.B : Key.O);
            rated.Type(letter.ToString());
        }
        rated.Settle();
        rated.TapThrough("SendFeedbackButton");

        Assert.Equal("game", rated.Screen);
        Assert.EndsWith("&body=bob", Assert.Single(rated.Sandbox.Links.Opened));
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
            default:
                game.AtLevel(20);
                OnBoardingManager.Instance.StartStep(STEP.SHUFFLE);
                game.Settle();
                return ("game", () => game.Shows($"Tutorial {STEP.SHUFFLE}"), () => game.Tap("GotItButton"));
        }
    }
}
