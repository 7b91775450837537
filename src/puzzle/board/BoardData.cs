namespace Zorvane.Puzzle.Board;

/// <summary>Letters stacked in columns, row 0 at the bottom. No letter ever stands above an empty cell.</summary>
public sealed class BoardData(int rows, int cols)
{
    public const char Empty = '\0';

    /// <summary>How an empty cell is written down.</summary>
    public const char EmptyMark = '-';

    public int rows { get; } = rows;

    public int cols { get; } = cols;

    /// <summary>The letters, as board[row][col].</summary>
    public char[][] board { get; } = [.. Enumerable.Range(0, rows).Select(_ => new char[cols])];

    public char this[GridPosition cell]
    {
        get => board[cell.row][cell.col];
        set => board[cell.row][cell.col] = value;
    }

    /// <summary>Every cell, the rows from the bottom and each row from the left.</summary>
    public IEnumerable<GridPosition> Cells =>
        from row in Enumerable.Range(0, rows) from col in Enumerable.Range(0, cols) select new GridPosition(row, col);

    public bool Contains(GridPosition cell) => cell.row >= 0 && cell.row < rows && cell.col >= 0 && cell.col < cols;

    public bool HasLetter(GridPosition cell) => Contains(cell) && this[cell] != Empty;

    /// <summary>Whether both hold the same stacks side by side, wherever they stand and however much room is around them.</summary>
    /// <remarks>A player sees the tiles, not the empty cells, so only the stacks tell two boards apart.</remarks>
    public bool IsLaidOutAs(BoardData other) => Stacks().SequenceEqual(other.Stacks());

    /// <summary>The columns that hold letters, from the left, each read from the bottom up.</summary>
    IEnumerable<string> Stacks() =>
        from col in Enumerable.Range(0, Math.Max(cols, 0))
        let stack = string.Concat(board.Select(row => row[col]).TakeWhile(letter => letter != Empty))
        where stack.Length > 0
        select stack;

    /// <summary>Reads the text form, such as "CAT/-A-".</summary>
    public static BoardData Parse(string text)
    {
        string[] lines = text.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var data = new BoardData(lines.Length, lines.Select(line => line.Length).DefaultIfEmpty().Max());
        foreach (var (row, line) in lines.Index())
            line.Replace(EmptyMark, Empty).CopyTo(data.board[row]);
        return data;
    }

    /// <summary>The rows from the bottom up, with "/" between them.</summary>
    public override string ToString() => string.Join('/', board.Select(row => new string(row).Replace(Empty, EmptyMark)));
}
