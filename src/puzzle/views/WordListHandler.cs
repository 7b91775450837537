/*
 * Lays out a level's words as rows of slots and maps each word to its slots, so that finds and
 * hints reach the right tiles. Setup returns the pooled objects, has ArrangeRows choose a slot
 * size and break the rows, then fills them according to the save. A change of the rectangle runs
 * Setup again, so a find or hint stays in view only if the save has recorded it.
 */
using Zorvane.Foundation;
using Zorvane.Puzzle.Levels;
using Zorvane.Puzzle.Progress;

namespace Zorvane.Puzzle.Views;

/// <summary>The level's words as rows of letter slots, which fill as the words are found or hinted.</summary>
public sealed partial class WordListHandler : UIWidget
{
    /// <summary>
    /// Keyed by the word itself, so a level should list a word once; a repeat would replace the
    /// first one's slots.
    /// </summary>
    readonly Dictionary<string, List<LetterCell>> wordLetterCells = [];
    (LevelData data, LevelSaveData save)? shownLevel;
    /// <summary>
    /// Set by ArrangeRows, which therefore has to run before a row or slot is made.
    /// </summary>
    float tileSize;

    /// <summary>A slot, and the rectangle that keeps its place in the row whatever its scale.</summary>
    public sealed record LetterCell(Rectangle placementTile, WordLetterTile letterTile);

    public void Setup(LevelData levelData, LevelSaveData levelSaveData)
    {
        Clear();
        shownLevel = (levelData, levelSaveData);
        foreach (var words in ArrangeRows(levelData.Words))
        {
            var row = tileRowPool.GetObject(Object);
            row.Rect.Height = tileSize;
            foreach (var (index, word) in words.Index())
            {
                if (index > 0)
                    tileSpacerPool.GetObject(row);
                wordLetterCells[word] = [.. Enumerable.Range(0, word.Length).Select(i => AddSlot(row, word, i, levelSaveData))];
            }
        }
    }

    public void Clear()
    {
        // Slots sit in placements and placements in rows, so the innermost objects go back first.
        letterTilePool.ReturnAllObjectsToPool();
        tilePlacementPool.ReturnAllObjectsToPool();
        tileSpacerPool.ReturnAllObjectsToPool();
        tileRowPool.ReturnAllObjectsToPool();
        wordLetterCells.Clear();
        shownLevel = null;
        panel.SetActive(false);
    }

    /// <summary>
    /// An unknown word gives an empty list, so NotifyWordFound does nothing for it.
    /// </summary>
    public List<WordLetterTile> GetLetterTiles(string word) =>
        wordLetterCells.GetValueOrDefault(word)?.ConvertAll(cell => cell.letterTile) ?? [];

    public void NotifyWordFound(string word)
    {
        foreach (var (index, tile) in GetLetterTiles(word).Index())
            tile.Show(index);
    }

    /// <summary>False when the list has no such letter.</summary>
    public bool ShowLetterAsHint(string word, int letterIndex)
    {
        // An unknown word, or an index outside it, gives null and so false.
        var tile = GetLetterTiles(word).ElementAtOrDefault(letterIndex);
        tile?.ShowAsHint(animate: true);
        return tile is not null;
    }

    protected override void OnRectChanged()
    {
        if (shownLevel is var (data, save))
            Setup(data, save);
    }

    LetterCell AddSlot(SceneObject row, string word, int index, LevelSaveData save)
    {
        var placement = tilePlacementPool.GetObject(row).Sized(tileSize);
        var tile = letterTilePool.GetObject<WordLetterTile>(placement);
        tile.Setup(word[index]);
        // The slot is scaled, not resized: built 100 wide, it gets a scale of 0.76 for a tile size
        // of 76.
        tile.Rect.Scale = tile.ScaleFor(tileSize);
        if (!save.foundLevelWords.Contains(word))
        {
            tile.SetBlank();
            // The save keeps the index of the last hinted letter, so 1 reveals letters 0 and 1,
            // while the default of -1 reveals none. SetBlank must come first, since it hides the
            // letter that ShowAsHint turns on again.
            if (index <= save.letterHints.GetValueOrDefault(word, -1))
                tile.ShowAsHint(animate: false);
        }

        return new LetterCell(placement.Rect, tile);
    }
}
