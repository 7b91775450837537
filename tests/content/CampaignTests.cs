/*
 * Checks the shipped campaign: each level of each language yields a usable board, the chapters
 * follow one another without gaps, and the prepared first board matches the tutorial. Levels are
 * looked up by an index from 0, and their boards are built from the rows, columns and seed that
 * the level itself asks for. The board checks share AssertHoldsTheLettersOf, which also rules out
 * a null board before it is used further.
 */
using Zorvane.Puzzle.Board;
using Zorvane.Puzzle.Generation;
using Zorvane.Puzzle.Levels;
using Zorvane.Puzzle.Progress;

namespace Zorvane.Tests.Content;

public sealed class CampaignTests
{
    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void EveryLevelOfEveryChapterGetsABoardWithAWordToStartOn(string language)
    {
        var data = ShippedContent.Words(language);
        // The last chapter's end number counts from 1, so it is also the number of levels, and the
        // indexes run from 0 to one less.
        int levels = data.Chapters[^1].endLevelNumber;

        Assert.InRange(levels, 1000, int.MaxValue);
        Assert.All(Enumerable.Range(0, levels), index =>
        {
            Assert.True(data.GetPackAndLevel(index, out var pack, out var level));
            // A pack's ID serves as the position of its chapter in the list. The row at 0 covers
            // no level, so the first pack belongs to row 1.
            var chapter = data.Chapters[pack.ID];
            Assert.Equal((chapter.startLevelIndex, chapter.endLevelIndex), (pack.FromLevelIndex, pack.ToLevelIndex));
            Assert.InRange(level.Words.Count, 3, 9);
            Assert.Empty(level.Words.Except(level.Category.Words));

            var (rows, cols, seed) = level.BoardRequest;
            var board = BoardCreator.Create(level.Words, rows, cols, seed);
            AssertHoldsTheLettersOf(level, board);
            // This asks for one word that can be swiped at the start, not for proof that the whole
            // board can be solved.
            Assert.NotEmpty(WordFinder.FindSelectableWords(board!, level.Words));
        });
        // A count of 0 is drawn afresh on every start, so players would no longer share the puzzle.
        var counts = File.ReadLines(Path.Combine(Folders.Content, "words", language, "levels.txt")).Select(line => line.Split('|')[1]);
        Assert.DoesNotContain("0", counts);
    }

    [Fact]
    public void TheChaptersFollowARowThatCoversNoLevelAndGrowGently()
    {
        var chapters = ShippedContent.Words("en").Chapters;

        // The packs start from the second row, and the level browser leaves the first out.
        Assert.True(chapters[0].endLevelIndex < 0);
        Assert.Equal((0, 3), (chapters[1].startLevelIndex, chapters[1].minWords));
        // Pairs each real chapter with the next one. The limits on words may stay or rise by one,
        // and the upper one stops at 10: after a maximum of 10, just 10 is accepted.
        Assert.All(chapters.Skip(1).Zip(chapters.Skip(2)), pair =>
        {
            var (before, after) = pair;
            Assert.Equal(before.endLevelIndex + 1, after.startLevelIndex);
            Assert.True(after.endLevelIndex - after.startLevelIndex >= before.endLevelIndex - before.startLevelIndex);
            Assert.InRange(after.minWords, before.minWords, before.minWords + 1);
            Assert.InRange(after.maxWords, before.maxWords, Math.Min(before.maxWords + 1, 10));
        });
    }

    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void ThePreparedFirstBoardIsSolvedInTheOrderThatTheTutorialTeaches(string language)
    {
        var data = ShippedContent.Words(language);
        var record = ProgressRecord.FromJson(JsonData.Parse(data.firstLevelTextAsset[language].ReadAll()));
        var board = record.Levels[0].boardData;

        Assert.True(data.GetPackAndLevel(0, out _, out var level));
        Assert.Equal(-1, record.LastCompletedLevelIndex);
        Assert.Equal(3, level.Words.Count);
        Assert.Equal(level.Words, record.Levels[0].wordsInLevel);
        AssertHoldsTheLettersOf(level, board);
        foreach (var (step, word) in level.Words.Index())
        {
            // Words already removed are skipped. Others may be selectable too, but the word whose
            // turn it is must have exactly one place.
            var place = Assert.Single(WordFinder.FindSelectableWords(board!, level.Words.Skip(step)), w => w.word == word);
            // The tutorial's second page says that words also run up and down.
            Assert.Equal(step == 1, place.isVertical);
            // Changes the board, so the next word is looked for among the letters as they lie
            // after this removal.
            BoardRules.RemoveWord(board!, place.Cells);
        }
    }

    static void AssertHoldsTheLettersOf(LevelData level, BoardData? board)
    {
        Assert.NotNull(board);
        // Sorting both sides compares the letters with their counts, wherever they lie: CAT and
        // DOG need exactly A, C, D, G, O and T.
        Assert.Equal(string.Concat(level.Words).Order(), board.Cells.Where(board.HasLetter).Select(cell => board[cell]).Order());
    }
}
