using Zorvane.Puzzle.Board;

namespace Zorvane.Puzzle.Views;

public sealed partial class GridHandler
{
    IReadOnlyList<SelectableWord> selectableWords = [];

    /// <summary>Keeps the list itself, which its owner rebuilds after every change of the board.</summary>
    public void SetSelectableWords(IReadOnlyList<SelectableWord> list) => selectableWords = list;

    public static GridPosition GetHintTileRowCol(SelectableWord selectableWord, int letterIndex) =>
        selectableWord.CellOf(letterIndex);

    /// <summary>Marks the tile of one letter of a word; false when there is no such tile.</summary>
    public bool ShowHint(SelectableWord selectableWord, int letterIndex, bool animate)
    {
        var tile = CellAt(GetHintTileRowCol(selectableWord, letterIndex))?.letterTile;
        tile?.ShowHint(animate);
        return tile is not null;
    }

    /// <summary>Hints follow a word to wherever it can be formed now, and vanish while it cannot.</summary>
    public void UpdateTileHints(bool animate)
    {
        if (activeLevelSaveData?.tileHints is not { Count: > 0 } tileHints)
            return;

        HashSet<GridPosition> marked =
            [.. selectableWords.SelectMany(word => word.Cells.Take(tileHints.GetValueOrDefault(word.word, -1) + 1))];
        foreach (var cell in Cells)
        {
            if (cell.letterTile is not { } tile || tile.IsHintDisplayed == marked.Contains(cell.Position))
                continue;

            if (tile.IsHintDisplayed)
                tile.HideHint(animate);
            else
                tile.ShowHint(animate);
        }
    }
}
