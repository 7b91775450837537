namespace Zorvane.Puzzle.Board;

/// <summary>Turns a swipe, which is never quite straight, into a straight run of cells.</summary>
public static class SelectionRules
{
    /// <summary>The cell in the start's row or column that the finger means; on an exact diagonal the row wins.</summary>
    public static GridPosition EndOf(GridPosition start, GridPosition nearest) =>
        Math.Abs(nearest.row - start.row) > Math.Abs(nearest.col - start.col)
            ? start with { row = nearest.row }
            : start with { col = nearest.col };

    /// <summary>The cells from the start towards the end, stopping before the first empty one.</summary>
    public static IEnumerable<GridPosition> Run(BoardData board, GridPosition start, GridPosition end)
    {
        int rowStep = Math.Sign(end.row - start.row), colStep = Math.Sign(end.col - start.col);
        for (var cell = start; board.HasLetter(cell); cell = new(cell.row + rowStep, cell.col + colStep))
        {
            yield return cell;
            if (cell == end)
                break;
        }
    }
}
