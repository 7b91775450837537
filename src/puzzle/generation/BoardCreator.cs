using Zorvane.Foundation;
using Zorvane.Puzzle.Board;

namespace Zorvane.Puzzle.Generation;

/// <summary>Stacks words into a board from which they can be taken one by one. One request, one board.</summary>
/// <remarks>Every draw, however idle it looks, and the order of the placements shape the levels that players know.</remarks>
public static partial class BoardCreator
{
    const int MaxAttempts = 1000;

    /// <summary>Generates on the calling thread, growing the grid until the words fit. Seed 0 gives any board.</summary>
    public static BoardData? Create(IReadOnlyList<string> words, int preferredRows, int preferredCols, int seed) =>
        Create(words, preferredRows, preferredCols, seed, static () => false);

    /// <summary>As the plain form, but gives up, with no board, as soon as it is aborted.</summary>
    internal static BoardData? Create(
        IReadOnlyList<string> words, int preferredRows, int preferredCols, int seed, Func<bool> isAborted)
    {
        var rand = seed == 0 ? new SubtractiveRandom() : new SubtractiveRandom(seed);
        for (int attempt = 0; attempt < MaxAttempts; attempt++)
        {
            int rows = preferredRows + attempt, cols = preferredCols + attempt;
            if (attempt > 0)
            {
                EngineLog.Warning($"[BoardCreator] Could not create valid board with rows:{rows - 1} cols:{cols - 1}... "
                    + $"Trying again with rows:{rows} cols{cols}");
            }

            var board = new Board(Math.Max(cols, 0), Math.Max(rows, 0), rand);
            if (PlaceWords(board, words, 0, isAborted))
                return CreateBoardData(board);
            if (isAborted())
                return null;
        }

        EngineLog.Error("[BoardCreator] Failed creating a board with teh given input");
        return null;
    }

    /// <summary>Places the words from the k-th on: a word that fits nowhere sends the one before it elsewhere.</summary>
    static bool PlaceWords(Board board, IReadOnlyList<string> words, int k, Func<bool> isAborted)
    {
        if (k == words.Count)
            return true;

        var placements = GetPossibleStartingPlacements(
            board, words[k].Length, firstWord: k == 0, board.PlacementsOf(k), out int horizontals);
        int n = placements.Length;
        for (int i = 0; i < n && !isAborted(); i++)
        {
            // Rows stand at the end of the list: every other word favours them, and the words between favour columns.
            int r = horizontals == 0 ? board.rand.Next(i, n)
                : k % 2 == 0 ? board.rand.Next(n - horizontals--, n)
                : board.rand.Next(0, horizontals);
            (placements[i], placements[r]) = (placements[r], placements[i]);

            board.OpenUndoFrame();
            PlaceWordAt(board, words[k], placements[i]);
            if (PlaceWords(board, words, k + 1, isAborted))
                return true;
            board.UndoChanges();
        }

        return false;
    }

    /// <summary>The finished board, without the columns and top rows that stayed empty.</summary>
    static BoardData CreateBoardData(Board board)
    {
        int[] columns = [.. Enumerable.Range(0, board.xCells).Where(x => board.Heights[x] > 0)];
        var data = new BoardData(board.Heights.DefaultIfEmpty().Max(), columns.Length);
        foreach (var cell in data.Cells)
            data[cell] = board.GetCell(columns[cell.col], cell.row).letter;
        return data;
    }
}
