/*
 * Checks the dictionary popup: leafing through the words found, reporting a definition, waiting
 * for the network and showing a definition's markup as plain text. FindWord plays a word so that
 * there is something to look up, while Page and Definition read the open page. The tests steer the
 * sandbox's network and backend to decide whether a definition arrives and what it contains.
 */
using Zorvane.Sandbox;
using Zorvane.Sandbox.Backend;
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class DictionaryTests
{
    [Fact]
    public void ThePlayerLeafsThroughTheWordsFoundAndReportsOne()
    {
        using var game = Play.NewInstall().AtLevel(27);
        string[] words = [FindWord(game), FindWord(game), FindWord(game)];

        game.TapThrough("DictionaryButton").Settle();
        // The popup opens at the word found last, so the third of three dots is lit.
        Assert.Equal((words[2], "..o"), Page(game));
        string lastDefinition = Definition(game);
        Assert.StartsWith("<b>1.</b>", lastDefinition);

        // The pages form a ring: next from the last word leads to the first, and previous leads
        // back from there.
        Assert.Equal((words[0], "o.."), Page(game.TapThrough("NextButton")));
        Assert.NotEqual(lastDefinition, Definition(game));
        Assert.Equal((words[2], "..o"), Page(game.TapThrough("PreviousButton")));
        Assert.Equal(lastDefinition, Definition(game));

        game.TapThrough("ReportErrorButton").Tap("ReportIssue2Button");
        // The same choice is tapped a second time, yet Assert.Single below allows only one report
        // to reach the backend.
        game.TapThrough("ReportIssue2Button");
        Assert.Contains("Thanks for your feedback!", game.Texts());
        game.Wait(2.5);
        Assert.Equal("dictionary", game.Popup);
        var report = Assert.Single(game.Sandbox.Events.Recent, each => each.Service == "backend");
        Assert.Contains(words[2].ToLowerInvariant(), report.Values.Values);
        Assert.Contains("definition", report.Values.Values);

        game.TapThrough("ReportErrorButton", "SendFeedbackButton");
        Assert.StartsWith("mailto:", Assert.Single(game.Sandbox.Links.Opened));
        Assert.Equal("dictionary", game.Popup);
    }

    [Fact]
    public void OfflineAnUnknownWordWaitsWithAnEmptyPageAndIsFetchedOnceTheNetworkIsBack()
    {
        using var game = Play.NewInstall().AtLevel(27);
        game.Wait(3);
        FindWord(game);
        // An extra word is not one of the level's own words, and its definition is not yet known
        // when the network goes down.
        game.Swipe(game.FormableExtraWord()!);
        game.Sandbox.Network.Mode = NetworkMode.Offline;

        // On to the unknown word again while the known one's definition is still fading in.
        game.TapThrough("DictionaryButton").Tap("NextButton");
        // With two words, two steps forward end on the same page again.
        game.TapThrough("NextButton").Wait(3);
        Assert.Equal("", Definition(game));
        Assert.True(game.Shows("spinner") && game.Shows("OfflineNote"));
        Assert.False(game.Shows("ReportErrorButton"));

        game.Sandbox.Network.Mode = NetworkMode.Online;
        // Going once round the two pages returns to the unknown word, whose definition is now
        // fetched.
        game.TapThrough("NextButton", "NextButton").WaitUntil(() => Definition(game) != "");
        Assert.False(game.Shows("spinner") || game.Shows("OfflineNote"));
        Assert.True(game.Shows("ReportErrorButton"));
    }

    [Fact]
    public void TagsInADefinitionDoNotStyleThePage()
    {
        using var game = Play.NewInstall().AtLevel(27);
        game.Wait(3);
        game.Swipe(game.FormableExtraWord()!);
        // Answers any request to the backend with a definition that holds a size tag.
        game.Sandbox.Backend.Intercept =
            _ => new BackendReply(200, """{"success":true,"data":[{"type":"n","def":"<size=900%>A"}]}""");
        game.TapThrough("DictionaryButton").Wait(2);

        var page = game.Find("Definitions/Text").Get<Label>()!;
        Assert.Contains("900%", page.Text);
        // If the tag took effect, the letter alone would be nine times the font size; as plain
        // text the page stays within three.
        Assert.InRange(page.TextSize.Y, page.FontSize, 3 * page.FontSize);
    }

    static string FindWord(Play game)
    {
        // Read before the swipe, because a word that has been found is no longer the one to play
        // next.
        string word = game.FormableWord();
        game.Swipe(word);
        game.WaitForBoard();
        return word;
    }

    /// <summary>
    /// Each dot's first child marks the current page, so "o.." means the first of three.
    /// </summary>
    static (string Word, string Dots) Page(Play game) => (
        game.Find("Header/Word").Get<Label>()!.Text,
        string.Concat(game.FindShown("Dots/Dot").Select(dot => dot.Children[0].IsActiveInScene ? 'o' : '.')));

    static string Definition(Play game) => game.Find("Definitions").GetInChildren<Label>()!.Text;
}
