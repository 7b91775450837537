using Zorvane.Foundation;

namespace Zorvane.Puzzle.Content;

/// <summary>Words that belong together, under the title that a level shows as its hint.</summary>
public sealed class ZVCategory
{
    readonly List<string> _words = [];
    string _title;

    public ZVCategory(string title, IEnumerable<string> words)
    {
        _title = title;
        foreach (string word in words)
            AddWord(word);
    }

    public string ID { get; init; } = "";

    public string Title => _title;

    public IReadOnlyList<string> Words => _words;

    public void SetTitle(string title) => _title = title;

    public void AddWord(string word)
    {
        // The player's own culture must have no say: in Turkish, for one, "i" does not become "I".
        word = word.ToUpperInvariant();
        if (!_words.Contains(word))
            _words.Add(word);
    }

    /// <summary>At most <paramref name="max"/> words, in an order that the seed and the whole list fix.</summary>
    public List<string> GetWords(int max, int seed) => [.. Utilities.Randomize(new List<string>(_words), seed).Take(max)];

    public override string ToString() => $"[{ID}][{_title}]{string.Concat(_words.Select(word => word + ";"))}";
}
