namespace Zorvane.Puzzle.Views;

/// <summary>Breaks a level's words into the rows of the word list.</summary>
public readonly record struct WordRows(float TileSize, float SpaceBetweenLetters, float SpaceBetweenWords)
{
    public float WidthOf(string word) => TileSize * word.Length + SpaceBetweenLetters * (word.Length - 1);

    /// <summary>Every word but the very first counts a word space, even at the start of a row.</summary>
    public List<List<string>> Break(IEnumerable<string> words, float width)
    {
        List<List<string>> rows = [[]];
        float used = 0;
        foreach (var (index, word) in words.Index())
        {
            float needed = WidthOf(word) + (index > 0 ? SpaceBetweenWords : 0);
            if (index > 0 && used + needed > width)
            {
                rows.Add([]);
                used = 0;
            }

            rows[^1].Add(word);
            used += needed;
        }

        return rows;
    }
}
