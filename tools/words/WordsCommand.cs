/*
 * Builds a compressed extra-word file for each chosen language, then tests the category words
 * against the same data. Run gathers the names first, since both the filtering and the later
 * checks need them, then filters the entries, takes out bound forms and puts back the hand-added
 * words. Report counts the faults, and their sum decides the exit code. The word file is written
 * before the checks, so a failing run still leaves new output behind.
 */
using System.IO.Compression;

namespace Zorvane.Tools.Words;

/// <summary>Prepares each language's extra words from Debian's spelling lists, and checks its categories.</summary>
public static class WordsCommand
{
    /// <summary>
    /// Returns 2 for an unknown language code or a wrong working directory, 1 if a check found
    /// faults, otherwise 0. No arguments means all languages.
    /// </summary>
    public static int Run(string[] args)
    {
        var known = WordLanguage.All.Select(language => language.Code).ToList();
        if (args.Except(known).Any() || !Directory.Exists("content/words"))
        {
            Console.Error.WriteLine($"Run this from the repository's root, for any of: {string.Join(' ', known)}");
            return 2;
        }

        var faults = 0;
        foreach (var language in WordLanguage.All.Where(language => args.Length == 0 || args.Contains(language.Code)))
        {
            var folder = Path.Combine("content", "words", language.Code);
            var filter = new WordFilter(language, OwnList("excluded", language));
            var added = OwnList("added", language).ToList();
            var entries = language.Spelling.Words().ToList();
            var names = Names(language, entries);
            // Names are matched in tile spelling, but the filter must get the raw entries: its
            // lower-case test would reject words already in capitals.
            var words = filter.Apply(entries.Where(entry => !names.Contains(WordFilter.OnTiles(entry))));
            // The set is complete before the next line changes the words that it was drawn from.
            var bound = language.BoundForms(words, language.Spelling).ToHashSet();
            words.ExceptWith(bound);
            // Added last, so these survive the removal of names and bound forms, yet they still
            // have to pass the filter.
            words.UnionWith(filter.Apply(added));
            Write(Path.Combine(folder, "extra.txt.gz"), words);
            Console.WriteLine($"{language.Code}: {words.Count} extra words, leaving out {names.Count} names and {bound.Count} bound forms");

            var levelWords = CategoryWords(Path.Combine(folder, "categories.txt")).ToList();
            var ownWords = added.Select(WordFilter.OnTiles).ToHashSet();
            var unknown = language.Spelling.Unknown(levelWords).Except(ownWords);
            faults += Report($"{language.Code}: category words not in the spelling list", unknown);
            faults += Report($"{language.Code}: offensive category words", levelWords.Where(filter.OffendsEitherWay));
            // A category may gather names, such as countries, which stay level words though they are no extra words.
            var named = levelWords.Where(word => names.Contains(word) || bound.Contains(word)).ToList();
            if (named.Count > 0)
                Console.WriteLine($"{language.Code}: category words that are names: {string.Join(' ', named)}");
        }
        return faults == 0 ? 0 : 1;
    }

    /// <summary>The names that the capital rule lets through, in tile spelling.</summary>
    /// <remarks>Where nouns are capitalised, the lists of the other languages tell the names; our own lists mend both ways.</remarks>
    static HashSet<string> Names(WordLanguage language, IEnumerable<string> entries)
    {
        var names = OwnList("names", language).Select(WordFilter.OnTiles).ToHashSet();
        if (language.CapitalisesNouns)
        {
            // The copy is needed because a set can't grow while a query over it is being read.
            // BERLIN also brings in BERLINS.
            names.UnionWith(names.Select(name => name + "S").ToList());
            var elsewhere = WordLanguage.All.Where(other => other.Spelling != language.Spelling).SelectMany(other => other.Spelling.Names())
                .Concat(OwnList("known", language));
            names.UnionWith(new CapitalisedNames(entries).Among(elsewhere).Select(WordFilter.OnTiles));
        }
        if (language.Neighbour is { } neighbour)
        {
            var words = neighbour.Words().Where(word => word.All(char.IsLower)).Select(WordFilter.OnTiles).ToHashSet();
            var ours = entries.Select(WordFilter.OnTiles).ToHashSet();
            // A known name is dropped only if this list has it in some case and the neighbour
            // lacks it in lower case: with "rosa" there, ROSA stays a word.
            names.UnionWith(OwnList("known", language).Select(WordFilter.OnTiles).Where(name => ours.Contains(name) && !words.Contains(name)));
        }
        // Relies on English standing first in the list of languages.
        if (language.Endings.Count > 0)
            names.UnionWith(Borrowings.Among(entries, WordLanguage.All[0].Spelling.Words(), language.Endings));
        if (language.QuotedLanguages.Count > 0)
        {
            var quoted = WordLanguage.All.Where(other => language.QuotedLanguages.Contains(other.Code)).SelectMany(other => other.Spelling.Words());
            names.UnionWith(Borrowings.QuotedAmong(entries, quoted, language.Endings));
        }
        names.UnionWith(entries.Select(WordFilter.OnTiles).Where(language.IsForeignSpelling));
        names.UnionWith(language.ObjectlessForms(OwnList("intransitive", language)));
        var nouns = OwnList("nouns", language).Select(WordFilter.OnTiles).ToHashSet();
        // Must come last, so that our nouns overrule every source above. ROSE among them frees
        // both ROSE and ROSES.
        names.RemoveWhere(name => nouns.Contains(name) || (name.EndsWith('S') && nouns.Contains(name[..^1])));
        return names;
    }

    static int Report(string heading, IEnumerable<string> words)
    {
        var found = words.ToList();
        if (found.Count > 0)
            Console.Error.WriteLine($"{heading}: {string.Join(' ', found)}");
        return found.Count;
    }

    static IEnumerable<string> OwnList(string kind, WordLanguage language) => OwnLists.Read(kind, language.Code);

    /// <summary>
    /// Words are the semicolon-separated part after a line's last bar: "a|b|X;Y" gives X and Y. A
    /// missing file gives none.
    /// </summary>
    static IEnumerable<string> CategoryWords(string path) =>
        File.Exists(path) ? File.ReadLines(path).SelectMany(line => line.Split('|')[^1].Split(';')).Distinct() : [];

    static void Write(string path, IEnumerable<string> words)
    {
        // The fixed line ending keeps the text the same on every platform.
        using var writer = new StreamWriter(new GZipStream(File.Create(path), CompressionLevel.SmallestSize)) { NewLine = "\n" };
        foreach (var word in words)
            writer.WriteLine(word);
    }
}
