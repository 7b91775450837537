namespace Zorvane.Puzzle.Board;

/// <summary>What happens to a board when a word is taken out: the letters above it drop and emptied columns close up.</summary>
public static class BoardRules
{
    /// <summary>Takes a straight run of cells out of the board and settles it. The moves come back in the order made.</summary>
    public static (List<TileMove> drops, List<TileMove> shifts) RemoveWord(BoardData board, IReadOnlyList<GridPosition> cells)
    {
        List<TileMove> drops = [], shifts = [];
        if (cells.Count == 0)
            return (drops, shifts);

        foreach (var cell in cells)
            board[cell] = BoardData.Empty;

        int lowestRow = cells.Min(cell => cell.row), highestRow = cells.Max(cell => cell.row);
        foreach (int col in cells.Select(cell => cell.col).Distinct().Order())
            DropTiles(board, col, highestRow + 1, highestRow - lowestRow + 1, drops);

        if (lowestRow == 0 && IsShiftNeeded(board, out int first, out int last))
            ShiftTiles(board, first, last, shifts);
        return (drops, shifts);
    }

    static void DropTiles(BoardData board, int col, int startRow, int dropAmount, List<TileMove> moves)
    {
        for (int row = startRow; board.HasLetter(new(row, col)); row++)
            Move(board, new(row, col), new(row - dropAmount, col), moves);
    }

    static bool IsShiftNeeded(BoardData board, out int firstNonBlankCol, out int lastNonBlankCol)
    {
        var bottom = board.board[0].AsSpan();
        firstNonBlankCol = bottom.IndexOfAnyExcept(BoardData.Empty);
        lastNonBlankCol = bottom.LastIndexOfAnyExcept(BoardData.Empty);
        return firstNonBlankCol >= 0 && bottom[firstNonBlankCol..lastNonBlankCol].Contains(BoardData.Empty);
    }

    static void ShiftTiles(BoardData board, int firstNonBlankCol, int lastNonBlankCol, List<TileMove> moves)
    {
        // The columns close up towards the side with more room, which keeps the stack near the middle.
        bool rightwards = board.cols - lastNonBlankCol > firstNonBlankCol + 1;
        int step = rightwards ? -1 : 1;
        int target = rightwards ? lastNonBlankCol : firstNonBlankCol;
        for (int col = target; col >= firstNonBlankCol && col <= lastNonBlankCol; col += step)
        {
            if (!board.HasLetter(new(0, col)))
                continue;

            for (int row = 0; col != target && board.HasLetter(new(row, col)); row++)
                Move(board, new(row, col), new(row, target), moves);
            target += step;
        }
    }

    static void Move(BoardData board, GridPosition from, GridPosition to, List<TileMove> moves)
    {
        (board[to], board[from]) = (board[from], BoardData.Empty);
        moves.Add(new TileMove(from, to));
    }
}
