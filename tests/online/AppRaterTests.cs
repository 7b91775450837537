/*
 * Walks through the rating dialogue as a player would, from the stars to either the store or the
 * feedback mail. Show passes four callbacks that each write a word into heard, so that list proves
 * which way was taken and that no callback ran twice. A last test checks the address escaping on
 * its own.
 */
using Zorvane.Online.Rating;

namespace Zorvane.Tests.Online;

public sealed class AppRaterTests
{
    readonly List<string> heard = [];

    [Fact]
    public void FiveStarsLeadToTheStoreOnceHoweverOftenItIsShownOrClicked()
    {
        using var game = new OnlineGame();
        Show(game);
        Show(game);
        var send = game.Find("SendRateButton");
        game.Tap(send);
        // The second tap goes to the button's position, not to the button, so it works like a
        // double click whatever the first tap has changed.
        game.Tap(send.Rect.WorldCenter);
        game.Wait(0.6);

        Assert.Equal(["store", "5 stars"], heard);
        Assert.Empty(game.Texts());
        // The middle of the screen must be free again, with no invisible remainder of the dialogue
        // catching input.
        Assert.Null(Input.HitTest(new(270, 480)));
    }

    [Fact]
    public void FewerStarsAskForFeedbackWhichReachesTheMailProgramWhole()
    {
        using var game = new OnlineGame();
        Show(game);
        game.Tap("Star3Button");
        game.Tap("SendRateButton");
        game.Wait(0.8);
        game.Tap("SendFeedbackButton");
        // Sending with an empty text does nothing, so no feedback is heard until something is
        // typed.
        Assert.Equal(["3 stars"], heard);

        game.Tap("FeedbackInput");
        game.Type("Cats & dogs");
        game.Press(Key.Enter);
        game.Type("più?");
        game.Tap("SendFeedbackButton");

        Assert.Equal(["3 stars", "feedback"], heard);
        // The whole text has to survive as one query value: the ampersand becomes %26, the line
        // break from Enter %0A and the accented letter its UTF-8 bytes %C3%B9.
        Assert.Equal(
            $"mailto:support@tarvolin.example?subject=Feedback%20Zorvane%20%20Platform%3A%20"
                + $"{game.Sandbox.Device.Facts.PlatformName}%20%20Version%3A%20{Application.Version}"
                + "&body=Cats%20%26%20dogs%0Api%C3%B9%3F",
            Assert.Single(game.Sandbox.Links.Opened));
    }

    [Fact]
    public void TheCrossAndTheBackKeyCloseItAndItOpensAfreshEvenWhileLeaving()
    {
        using var game = new OnlineGame();
        Show(game);
        game.Tap("Star1Button");
        game.Tap("CloseButton");
        Show(game);
        game.Press(Key.Back);
        // The second press arrives while the dialogue is leaving and must not report another
        // close.
        game.Press(Key.Back);
        Show(game);
        game.Tap("SendRateButton");

        // One star was chosen before the first close, yet the last showing sends five, so each
        // opening resets the choice.
        Assert.Equal(["closed", "closed", "store", "5 stars"], heard);
    }

    /// <summary>
    /// An address without a query stays as it is, even with a space in it. In the second row names
    /// and values are escaped, while "lone", which has no equals sign, and "a=b=c", which has two,
    /// are left out.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/b c", "https://a.example/b c")]
    [InlineData("mailto:x?sub ject=a b&lone&a=b=c&é=1", "mailto:x?sub%20ject=a%20b&%C3%A9=1")]
    public void OnlyTheQueryIsEscaped(string url, string escaped) => Assert.Equal(escaped, AppRater.SmartEscapeURL(url));

    void Show(OnlineGame game)
    {
        AppRater.Instance.Show(OnStars, OnClosed, OnFeedback, OnStore);
        game.Wait(0.8);
    }

    void OnStars(int stars) => heard.Add($"{stars} stars");

    void OnClosed() => heard.Add("closed");

    void OnFeedback() => heard.Add("feedback");

    void OnStore() => heard.Add("store");
}
