/*
 * Checks how definitions get into the dictionary. One test gives raw backend answers to a
 * WordDictionary that already knows the word; the other lets a running game fetch words ahead and
 * then records every further request.
 */
using Zorvane.App.Definitions;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

public sealed class DefinitionsTests
{
    /// <summary>
    /// A blank definition is skipped without using up a number, so the verb becomes 2. A refusal,
    /// an answer with no usable entry, half a surrogate pair or text that is not JSON keeps the old
    /// definition.
    /// </summary>
    [Theory]
    [InlineData(
        """{"success":true,"data":[{"type":"Noun","def":"A \"caf\u00e9\" \/ bar"},{"def":" "},{"type":"verb","def":"Sit"}]}""",
        "<b>1.</b> (noun) A \"café\" / bar\n<b>2.</b> (verb) Sit\n")]
    [InlineData("""{"success":false,"data":[{"type":"noun","def":"Wrong"}]}""", null)]
    [InlineData("""{"success":true,"data":[{"def":""},7,null]}""", null)]
    [InlineData("""{"success":true,"data":[{"type":"noun","def":"Half of \ud83d"}]}""", null)]
    [InlineData("<html>", null)]
    public void AnAnswerReplacesTheKnownDefinitionWithItsPlainTextOrChangesNothing(string answer, string? shown)
    {
        var dictionary = new WordDictionary();
        dictionary.AddWord("inn", [new() { type = "noun", def = "\"Old\"" }], "en");

        // INN must find the entry stored as inn, or the dictionary would hold two words.
        Assert.Equal(shown is not null, dictionary.AddWord("INN", answer, "en"));

        Assert.Equal(shown ?? "<b>1.</b> (noun) Old\n", Assert.Single(dictionary.words).GetDefinitionString());
    }

    [Fact]
    public void TheComingLevelsWordsAreFetchedAheadAndOnlyOnce()
    {
        using var game = Play.NewInstall().AtLevel(5);
        // The index counts from zero, so these are the words of level 8.
        var coming = game.Levels.GetWordsForLevel(7);
        game.WaitUntil(() => coming.TrueForAll(DefinitionsManager.Instance.HasWord));
        List<string> asked = [];
        game.Sandbox.Backend.Intercept = call =>
        {
            asked.Add(call.Body);
            return new(200, """{"data":"nonsense"}""");
        };

        DefinitionsManager.Instance.AddWords(coming);
        // Only the unknown word may be asked for, in lower case.
        DefinitionsManager.Instance.AddWords([coming[0], "QUUX"]);
        game.Wait(2);

        Assert.Equal(["""{"w":["quux"],"l":"en"}"""], asked);
    }
}
