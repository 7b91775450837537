using System.Text;

namespace Zorvane.Tools.Words;

/// <summary>A spelling list that comes as files of one word a line.</summary>
public sealed class PlainList(params string[] files) : ISpellingList
{
    const string Folder = "/usr/share/dict";

    /// <summary>English tiles carry no accents, so a borrowed "café" counts as "cafe".</summary>
    bool DropsAccents { get; init; }

    /// <summary>SCOWL's American and British words and its names, up to the size a spelling checker would use.</summary>
    public static PlainList Scowl()
    {
        var files =
            from kind in new[] { "english-words", "american-words", "british-words", "variant_1-words", "english-upper" }
            from size in new[] { 10, 20, 35, 40, 50, 55, 60 }
            where kind != "english-upper" || size is not (20 or 55)
            select $"scowl/{kind}.{size}";
        return new([.. files]) { DropsAccents = true };
    }

    public IEnumerable<string> Words()
    {
        var words = files.SelectMany(file => File.ReadLines(Path.Combine(Folder, file)));
        return DropsAccents ? words.Select(WithoutAccents) : words;
    }

    public IEnumerable<string> Unknown(IEnumerable<string> words)
    {
        var unknown = words.ToHashSet();
        unknown.ExceptWith(Words().Select(WordFilter.OnTiles));
        return unknown;
    }

    static string WithoutAccents(string word) => string.Concat(word.Normalize(NormalizationForm.FormD).Where(char.IsAscii));
}
