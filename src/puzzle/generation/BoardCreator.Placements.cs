using System.Runtime.InteropServices;

namespace Zorvane.Puzzle.Generation;

public static partial class BoardCreator
{
    const int NoLetterYet = -1;

    /// <summary>Where a word starts, and how it is laid from there.</summary>
    readonly record struct Placement(Cell cell, Placement.Type type)
    {
        public enum Type
        {
            Horizontal = 0,
            Vertical = 1,

            /// <summary>As a column, in the gap opened by moving the columns up to this one to the left.</summary>
            ShiftLeft = 2,

            /// <summary>As a column, in the gap opened by moving the columns from this one on to the right.</summary>
            ShiftRight = 3,
        }
    }

    /// <summary>Scans from the top right and lists the column placements in reverse order, then the rows in scan order.</summary>
    static Span<Placement> GetPossibleStartingPlacements(
        Board board, int len, bool firstWord, List<Placement> found, out int horizontals)
    {
        int[] heights = board.Heights;
        var rowPlacements = board.RowPlacements;
        rowPlacements.Clear();
        found.Clear();

        int tallest = 0, bottomEmpty = 0;
        foreach (int height in heights)
        {
            tallest = Math.Max(tallest, height);
            bottomEmpty += height == 0 ? 1 : 0;
        }

        // Nothing can start higher than on top of the tallest column.
        for (int y = Math.Min(tallest, board.yCells - 1); y >= 0; y--)
        {
            int passed = 0, rowRun = 0, emptyRun = y == 0 ? NoLetterYet : 1;
            for (int x = heights.Length - 1; x >= 0; x--)
            {
                bool holdsLetter = y < heights[x];
                int freeCells = board.yCells - Math.Max(y, heights[x]);
                if (y == 0 && !holdsLetter)
                    passed++;
                else if (y == 0 && board.yCells >= len)
                    AddFreshColumns(board, x, passed, bottomEmpty - passed, found);

                rowRun = freeCells >= 1 && y <= heights[x] ? rowRun + 1 : 0;
                emptyRun = firstWord || holdsLetter ? 1 : emptyRun == NoLetterYet ? NoLetterYet : emptyRun + 1;
                if (emptyRun != NoLetterYet && emptyRun <= len && rowRun >= len)
                    rowPlacements.Add(new Placement(board.GetCell(x, y), Placement.Type.Horizontal));

                if (freeCells >= len && (holdsLetter || (y == 0 && firstWord)) && !board.placedVerticals[x])
                    found.Add(new Placement(board.GetCell(x, y), Placement.Type.Vertical));
            }
        }

        horizontals = rowPlacements.Count;
        found.Reverse();
        found.AddRange(rowPlacements);
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>A fresh column only opens between two others, and only towards a side that has room.</summary>
    static void AddFreshColumns(Board board, int x, int emptyToTheRight, int emptyToTheLeft, List<Placement> found)
    {
        if (emptyToTheRight >= 1 && x >= 1 && board.Heights[x - 1] > 0)
            found.Add(new Placement(board.GetCell(x, 0), Placement.Type.ShiftRight));
        if (emptyToTheLeft >= 1 && x < board.xCells - 1 && board.Heights[x + 1] > 0)
            found.Add(new Placement(board.GetCell(x, 0), Placement.Type.ShiftLeft));
    }
}
