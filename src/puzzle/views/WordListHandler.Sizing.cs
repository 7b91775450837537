namespace Zorvane.Puzzle.Views;

public sealed partial class WordListHandler
{
    const int DefaultTileSize = 50, SmallestTileSize = 20;

    public List<TileSizeInfo> tileSizes = [new(3, 92), new(4, 84), new(6, 76), new(8, 68), new(12, 56)];

    /// <summary>The slot size for levels of about this many words.</summary>
    public sealed record TileSizeInfo(int numWordsInLevel, int tileSizeToUse);

    /// <summary>The size of the entry nearest in word count; between two, that of the larger count.</summary>
    public int GetTileSize(int numWordsInLevel) =>
        tileSizes.MinBy(entry => (Math.Abs(entry.numWordsInLevel - numWordsInLevel), -entry.numWordsInLevel))?.tileSizeToUse
        ?? DefaultTileSize;

    /// <summary>Chooses the slot size, smaller than usual when the rows would not fit, and fits the panel to them.</summary>
    List<List<string>> ArrangeRows(IReadOnlyList<string> words)
    {
        var room = Rect.Size - 2 * panelPadding;
        var plan = new WordRows(GetTileSize(words.Count), spaceBetweenLetters, spaceBetweenWords);
        if (words is [var first, ..] && plan.WidthOf(first) > room.X)
            EngineLog.Warning($"The word \"{first}\" is to large to fit in the tileContainer using a size of {plan.TileSize}");

        while (plan.TileSize > SmallestTileSize && (HeightOfRows() > room.Y || words.Any(word => plan.WidthOf(word) > room.X)))
            plan = plan with { TileSize = plan.TileSize - 1 };

        tileSize = plan.TileSize;
        panel.SetActive(true).Rect.Height = HeightOfRows() + 2 * panelPadding.Y;
        return plan.Break(words, room.X);

        float HeightOfRows() => plan.Break(words, room.X).Count * (plan.TileSize + spaceBetweenRows) - spaceBetweenRows;
    }
}
