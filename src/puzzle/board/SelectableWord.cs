namespace Zorvane.Puzzle.Board;

/// <summary>A word that can be formed now, lying up or right from its start cell, where a reversed one ends.</summary>
public sealed record SelectableWord(string word, int startRow, int startCol, bool isVertical, bool isReversed)
{
    /// <summary>The cells from the word's first letter to its last.</summary>
    public IReadOnlyList<GridPosition> Cells => [.. Enumerable.Range(0, word.Length).Select(CellOf)];

    public GridPosition CellOf(int letterIndex)
    {
        int step = isReversed ? word.Length - 1 - letterIndex : letterIndex;
        return isVertical ? new(startRow + step, startCol) : new(startRow, startCol + step);
    }

    public override string ToString() => $"{word} row:{startRow} col{startCol} isVert:{isVertical} isRev:{isReversed}";
}
