using System.IO.Compression;

namespace Zorvane.Tools.Words;

/// <summary>Prepares each language's extra words from Debian's spelling lists, and spell-checks its categories.</summary>
public static class WordsCommand
{
    public static int Run(string[] args)
    {
        var known = WordLanguage.All.Select(language => language.Code).ToList();
        if (args.Except(known).Any() || !Directory.Exists("content/words"))
        {
            Console.Error.WriteLine($"Run this from the repository's root, for any of: {string.Join(' ', known)}");
            return 2;
        }

        var misspelt = 0;
        foreach (var language in WordLanguage.All.Where(language => args.Length == 0 || args.Contains(language.Code)))
        {
            var folder = Path.Combine("content", "words", language.Code);
            var filter = new WordFilter(language, File.ReadLines($"tools/words/excluded/{language.Code.Split('-')[0]}.txt"));
            var words = filter.Apply(language.Spelling.Words());
            Write(Path.Combine(folder, "extra.txt.gz"), words);
            Console.WriteLine($"{language.Code}: {words.Count} extra words");

            var unknown = language.Spelling.Unknown(CategoryWords(Path.Combine(folder, "categories.txt"))).ToList();
            if (unknown.Count > 0)
                Console.Error.WriteLine($"{language.Code}: category words not in the spelling list: {string.Join(' ', unknown)}");
            misspelt += unknown.Count;
        }
        return misspelt == 0 ? 0 : 1;
    }

    static IEnumerable<string> CategoryWords(string path) =>
        File.Exists(path) ? File.ReadLines(path).SelectMany(line => line.Split('|')[^1].Split(';')).Distinct() : [];

    static void Write(string path, IEnumerable<string> words)
    {
        using var writer = new StreamWriter(new GZipStream(File.Create(path), CompressionLevel.SmallestSize)) { NewLine = "\n" };
        foreach (var word in words)
            writer.WriteLine(word);
    }
}
