using System.Text;

namespace Zorvane.Tools.Words;

/// <summary>A spelling list that comes as files of one word a line.</summary>
public sealed class PlainList(params string[] files) : ISpellingList
{
    const string Folder = "/usr/share/dict";

    /// <summary>English tiles carry no accents, so a borrowed "café" counts as "cafe".</summary>
    bool DropsAccents { get; init; }

    /// <summary>Further lists that only help to tell names: entries written with a capital and no lower-case twin.</summary>
    string[] NameFiles { get; init; } = [];

    /// <summary>SCOWL's American and British words up to the size a spelling checker would use, and all its names.</summary>
    public static PlainList Scowl()
    {
        var files =
            from kind in new[] { "english-words", "american-words", "british-words", "variant_1-words", "english-upper" }
            from size in new[] { 10, 20, 35, 40, 50, 55, 60 }
            where kind != "english-upper" || size is not (20 or 55)
            select $"scowl/{kind}.{size}";
        // All its sizes of names and capitalised words help to tell the names of other languages' lists.
        var names = Directory.Exists(Path.Combine(Folder, "scowl"))
            ? Directory.GetFiles(Path.Combine(Folder, "scowl"))
                .Select(path => $"scowl/{Path.GetFileName(path)}")
                .Where(file => file.Contains("-proper-names.", StringComparison.Ordinal) || file.Contains("-upper.", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal).ToArray()
            : [];
        return new([.. files]) { DropsAccents = true, NameFiles = [.. names] };
    }

    public IEnumerable<string> Words()
    {
        var words = files.SelectMany(Entries);
        return DropsAccents ? words.Select(WithoutAccents) : words;
    }

    public IEnumerable<string> Unknown(IEnumerable<string> words)
    {
        var unknown = words.ToHashSet();
        unknown.ExceptWith(Words().Select(WordFilter.OnTiles));
        return unknown;
    }

    public IEnumerable<string> Names() => NameList.OnlyCapitalised(files.Concat(NameFiles).SelectMany(Entries));

    static IEnumerable<string> Entries(string file) => File.ReadLines(Path.Combine(Folder, file));

    static string WithoutAccents(string word) => string.Concat(word.Normalize(NormalizationForm.FormD).Where(char.IsAscii));
}
