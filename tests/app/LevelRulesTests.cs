/*
 * Checks the level rules as plain functions on small words and boards, without starting a game. In
 * the board strings a slash parts the rows, the bottom row comes first and a dash is an empty
 * cell.
 */
using Zorvane.App.Play;
using Zorvane.Puzzle.Board;
using Zorvane.Puzzle.Content;
using Zorvane.Puzzle.Levels;

namespace Zorvane.Tests.App;

public sealed class LevelRulesTests
{
    [Theory]
    [InlineData(null, null, "CAT", 0)]
    [InlineData(1, null, "HORSE", 0)]
    [InlineData(1, 1, "CAT", 2)]
    [InlineData(2, 3, "HORSE", 4)]
    [InlineData(int.MaxValue, -7, "HORSE", 0)]
    [InlineData(2, 4, null, null)]
    public void AHintGoesToTheWordThatHasHadTheFewest(int? cat, int? horse, string? word, int? index)
    {
        var hints = new Dictionary<string, int?> { ["CAT"] = cat, ["HORSE"] = horse }
            .Where(hint => hint.Value is not null)
            .ToDictionary(hint => hint.Key, hint => hint.Value!.Value);
        var chosen = LevelRules.SelectHint([new("CAT", 0, 0, false, false), new("HORSE", 1, 0, false, false)], hints);
        Assert.Equal((word, index), (chosen?.Word.word, chosen?.Index));
    }

    [Theory]
    [InlineData("DOG,CAT", "CAT", true)]
    [InlineData("CAT", "CAT", false)]
    [InlineData("CAT,DOG,DOG", "CAT", false)]
    [InlineData("CAT,DOG", "COW", false)]
    [InlineData("CAT,DOG", "CAT,DOG", false)]
    public void OnlyAnUnfinishedSaveOfTheSameWordsIsResumed(string words, string found, bool resumes) => Assert.Equal(
        resumes,
        LevelRules.CanResume(
            new LevelData(new ZVCategory("Pets", []), 0, ["CAT", "DOG"]),
            new() { wordsInLevel = [.. words.Split(',')], foundLevelWords = [.. found.Split(',')] }));

    [Theory]
    [InlineData("TA/C-", true)]
    [InlineData("CAT/S--", false)]
    [InlineData("CA-/--T", false)]
    public void ABoardMustBeAStackOfExactlyTheRemainingLetters(string board, bool holds) =>
        Assert.Equal(holds, LevelRules.Holds(BoardData.Parse(board), ["CAT"]));

    [Theory]
    [InlineData("SHEEP", "SHEEP", true)]
    [InlineData("AAA", "AAA", false)]
    [InlineData("-EWE-/-----", "EWE", false)]
    [InlineData("E/W/E", "EWE", false)]
    [InlineData("E--/W--/E--", "EWE", true)]
    [InlineData("GOAT/COW-", "COW,GOAT", true)]
    public void OnlyABoardWithAnotherWayToLieCanBeShuffled(string board, string words, bool can) =>
        Assert.Equal(can, LevelRules.CanRearrange(BoardData.Parse(board), words.Split(',')));
}
