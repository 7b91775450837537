/*
 * Checks the rules of play on boards written as text, where a slash parts the rows and a dash is
 * an empty cell: how the board settles after a word is taken out, which words can be selected, and
 * which cells a swipe covers.
 */
using Zorvane.Puzzle.Board;

namespace Zorvane.Tests.Puzzle;

public sealed class BoardRulesTests
{
    /// <summary>
    /// Letters slide towards row 0, then emptied columns between letters close up. Either side may
    /// move: the left one in "A#BC-", the right one in "-A#BC". Empty columns at the edge stay.
    /// </summary>
    [Theory]
    [InlineData("ABC/###/D-E", "ABC/D-E/---")]
    [InlineData("A/B/#/#/#/C/D", "A/B/C/D/-/-/-")]
    [InlineData("A#BC-/D#---", "-ABC-/-D---")]
    [InlineData("-A#BC/----D", "-ABC-/---D-")]
    [InlineData("A###C/--B--", "ABC--/-----")]
    [InlineData("##A/--B", "--A/--B")]
    [InlineData("###", "---")]
    public void TakingOutTheMarkedCellsSettlesTheBoard(string before, string after)
    {
        var board = BoardData.Parse(before);
        BoardRules.RemoveWord(board, [.. board.Cells.Where(cell => board[cell] == '#')]);
        Assert.Equal(after, board.ToString());
    }

    /// <summary>
    /// A start cell gives at most one word per direction: the shorter CAT beats CATS, and forward
    /// STAR beats RATS.
    /// </summary>
    [Theory]
    [InlineData("TACAT", "CAT", "CAT row:0 col0 isVert:False isRev:True")]
    [InlineData("CAT/A--/T--", "CAT", "CAT row:0 col0 isVert:False isRev:False")]
    [InlineData("CATS", "CATS,CAT", "CAT row:0 col0 isVert:False isRev:False")]
    [InlineData("STAR", "RATS,STAR", "STAR row:0 col0 isVert:False isRev:False")]
    [InlineData("GNU/O--/D--", "DOG,GNU", "GNU row:0 col0 isVert:False isRev:False|DOG row:0 col0 isVert:True isRev:True")]
    [InlineData("XXXX/CA-T", "CAT", "")]
    public void AFormableWordIsListedOnceWhereItIsFirstMet(string board, string words, string expected) =>
        Assert.Equal(expected, string.Join('|', WordFinder.FindSelectableWords(BoardData.Parse(board), words.Split(','))));

    /// <summary>
    /// The longer axis wins: from F, (3,2) is two rows and one column away, so the run goes down. A
    /// tie goes sideways.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "FJL")]
    [InlineData(2, 2, "FG")]
    [InlineData(1, 4, "FG")]
    [InlineData(0, 0, "FE")]
    [InlineData(1, 1, "F")]
    public void ASwipeIsStraightenedAndStopsAtAGap(int row, int col, string expected)
    {
        var board = BoardData.Parse("ABCDX/EFG-H/IJK--/-L---");
        var start = new GridPosition(1, 1);
        var run = SelectionRules.Run(board, start, SelectionRules.EndOf(start, new(row, col)));
        Assert.Equal(expected, string.Concat(run.Select(cell => board[cell])));
    }
}
