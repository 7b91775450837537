/*
 * Follows the rating panel that appears after a solved level, to the store page, to a feedback
 * mail, or to neither. FinishALevel brings the game to the open panel, and each test then answers
 * it in its own way. Opened links are recorded by the sandbox, where the tests read them. Several
 * tests go on to the next level, to show that the panel does not hold up the game.
 */
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class RatingTests
{
    [Fact]
    public void FiveStarsOpenTheStorePageAndThePlayerIsNotAskedAgain()
    {
        using var game = FinishALevel().TapThrough("SendRateButton");
        // Assert.Single also fails when a second link was opened, and returns the only one for the
        // check of its start.
        Assert.StartsWith("https:", Assert.Single(game.Sandbox.Links.Opened));
        game.NextLevel();
        Assert.Equal(13, game.Level);

        game.Restart();
        // The remote setting has stayed the same, so a solved level would bring the panel up again
        // if the rating had not been remembered across the restart.
        game.AtLevel(13).SolveLevel();
        game.Wait(3);
        Assert.False(game.Shows("SendRateButton"));
    }

    [Fact]
    public void FewerStarsAskForFeedbackWhichIsMailed()
    {
        using var game = FinishALevel().TapThrough("Star2Button");
        // A tap on a touch pad is over within one frame, and must leave the keyboard with the field that it opens.
        var send = game.Find("SendRateButton").Rect.WorldCenter;
        game.Runtime.Post(InputEvent.Down(send));
        game.Send(InputEvent.Up(send));
        game.Wait(1);
        game.Type("Cats & dogs");
        game.TapThrough("SendFeedbackButton");
        // Spaces become %20 and the ampersand %26. Left as it is, the ampersand would end the
        // body, and the rest of the text would be lost.
        Assert.EndsWith("&body=Cats%20%26%20dogs", Assert.Single(game.Sandbox.Links.Opened));
        game.NextLevel();
        Assert.Equal(13, game.Level);
    }

    [Fact]
    public void FeedbackThatNoMailProgramTakesLeavesThePlayerTheAddress()
    {
        using var game = FinishALevel().TapThrough("Star2Button", "SendRateButton");
        // Set before the feedback is sent: false is the answer of a system where no program took
        // the link.
        game.Sandbox.Links.Launcher = _ => Task.FromResult(false);
        game.Type("Too hard");
        game.TapThrough("SendFeedbackButton");

        Assert.Equal("message", game.Popup);
        Assert.Contains(game.Texts(), text => text.EndsWith(" support@tarvolin.example.", StringComparison.Ordinal));
        game.TapThrough("OkButton").NextLevel();
        Assert.Equal(13, game.Level);
    }

    [Fact]
    public void ABTypedIntoTheFeedbackIsWrittenThereAndGoesNowhere()
    {
        using var game = FinishALevel().TapThrough("Star2Button", "SendRateButton");
        // A key of a real keyboard comes both as the key and as the text that it types.
        foreach (char letter in "bob")
        {
            // The word has only the letters b and o, so whatever is not b is the O key. Another
            // word would need more keys here.
            game.Press(letter == 'b' ? Key.B : Key.O);
            game.Type(letter.ToString());
        }
        game.TapThrough("SendFeedbackButton");

        // B is also the key for going back, so the screen shows whether the field kept it to
        // itself.
        Assert.Equal("game", game.Screen);
        Assert.EndsWith("&body=bob", Assert.Single(game.Sandbox.Links.Opened));
    }

    [Fact]
    public void EscClosesThePanelAndTheLevelEndsAsUsual()
    {
        using var game = FinishALevel();
        game.Press(Key.Back);
        game.Wait(3);
        Assert.False(game.Shows("SendRateButton"));
        Assert.Empty(game.Sandbox.Links.Opened);
        Assert.True(game.Screen == "game" && game.Shows("NextLevelButton"));
    }

    /// <summary>
    /// Solves level 12 and returns the game a second after the rating panel's button has appeared.
    /// The caller owns the game and must dispose it. Level 12 is why the tests expect 13 after
    /// NextLevel.
    /// </summary>
    static Play FinishALevel()
    {
        const string AfterEveryLevel = """{"availability_conditions": {"session": 1, "levels": 0}, "next_show": 0}""";
        var game = Play.WithRemote(("app_rater", AfterEveryLevel));
        game.AtLevel(12).SolveLevel();
        game.WaitUntil(() => game.Shows("SendRateButton"));
        game.Wait(1);
        return game;
    }
}
