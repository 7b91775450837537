namespace Zorvane.Tools.Words;

/// <summary>Finds the names in the spelling list of a language that capitalises its nouns, so that a capital tells nothing.</summary>
/// <remarks>
/// A name is what the lists of other languages know only with a capital, unless this list shows it living as a noun:
/// with endings a name never takes, as a lower-case word or adjective, or as the last part of a compound.
/// </remarks>
public sealed class CapitalisedNames(IEnumerable<string> entries)
{
    static readonly string[] Inflections = ["e", "en", "n", "es", "nen"];
    static readonly string[] UmlautInflections = ["e", "er", "en"];
    // Names make adjectives in -isch too (homerisch, rheinisch), so that ending tells nothing.
    static readonly string[] Derivations = ["n", "ern", "ig", "lich", "haft"];
    static readonly string[] Linkings = ["s", "es", "en", "er", "e"];

    // Nordkorea and Südafrika are names still: such a first part makes a compound of a name.
    static readonly string[] PlacePrefixes =
        "nord süd ost west neu alt groß klein ober unter mittel nieder zentral inner vorder hinter hoch schwarz vor".Split(' ');

    readonly HashSet<string> known = entries.ToHashSet(StringComparer.Ordinal);
    readonly HashSet<string> lowered = entries.Select(entry => entry.ToLowerInvariant()).ToHashSet(StringComparer.Ordinal);

    /// <summary>The entries of extra-word length that name something, with their genitives.</summary>
    public IReadOnlySet<string> Among(IEnumerable<string> namesElsewhere)
    {
        var names = namesElsewhere.ToHashSet(StringComparer.Ordinal);
        var candidates = known.Where(entry => IsCapitalised(entry) && WordFilter.HasExtraWordLength(entry))
            .Select(entry => (Entry: entry, Forms: Forms(entry)))
            .Where(candidate => candidate.Forms.Any(names.Contains))
            .ToList();
        var compounded = CompoundTails(candidates.SelectMany(candidate => candidate.Forms).Select(form => form.ToLowerInvariant()).ToHashSet());
        return candidates
            .Where(candidate => !candidate.Forms.Any(form => LivesAsNoun(form) || compounded.Contains(form.ToLowerInvariant()))
                && !IsGenitiveOfNoun(candidate.Entry))
            .Select(candidate => candidate.Entry)
            .ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>The entry, and the word it may be the genitive of: Mozarts of Mozart, Hagels of Hagel.</summary>
    string[] Forms(string entry) => entry.EndsWith('s') && known.Contains(entry[..^1]) ? [entry, entry[..^1]] : [entry];

    /// <summary>Whether the entry is the genitive of a noun that the list holds only in its other forms.</summary>
    /// <remarks>Herzogs beside Herzöge, Töpfers beside Töpferin, Lachens beside lachen; but Mosers stands alone.</remarks>
    bool IsGenitiveOfNoun(string entry)
    {
        if (!entry.EndsWith('s') || known.Contains(entry[..^1]))
            return false;
        string stem = entry[..^1];
        return HasNounForms(stem) || (stem.EndsWith("en", StringComparison.Ordinal) && known.Contains(stem.ToLowerInvariant()));
    }

    bool LivesAsNoun(string word)
    {
        string lower = word.ToLowerInvariant();
        return HasNounForms(word)
            || IsInflected(word)
            || known.Contains(lower)
            || Derivations.Any(ending => known.Contains(lower + ending) || (lower.EndsWith('e') && known.Contains(lower[..^1] + ending)));
    }

    /// <summary>Whether the list holds the word's plural or case forms, or a feminine in -in of a noun in -er (Töpferin).</summary>
    /// <remarks>Only these tell a noun whose bare form the list lacks, such as Herzog beside Herzöge, from a name.</remarks>
    bool HasNounForms(string word) =>
        Inflections.Any(ending => known.Contains(word + ending) && !IsSingularInEn(word + ending))
        || UmlautInflections.Any(ending => known.Contains(WithUmlaut(word) + ending))
        || (word.EndsWith("er", StringComparison.Ordinal) && known.Contains(word + "in"));

    /// <summary>Whether a word in -en is a singular of its own, by its genitive: Daumen is no plural of Daum.</summary>
    bool IsSingularInEn(string word) => word.EndsWith("en", StringComparison.Ordinal) && known.Contains(word + "s");

    /// <summary>Whether the word is a plural or case form of a listed noun, by the ending that such a noun would take.</summary>
    /// <remarks>Main is no form of Mai, nor Tanger of Tang, nor Simone of Simon: each ending has its kind of stem.</remarks>
    bool IsInflected(string word)
    {
        bool Stem(string ending, Func<string, bool> fits) =>
            word.Length - ending.Length >= 3 && word.EndsWith(ending, StringComparison.Ordinal)
            && known.Contains(word[..^ending.Length]) && fits(word[..^ending.Length]);

        return Stem("e", stem => known.Contains(stem + "en"))
            || Stem("en", _ => true)
            || Stem("n", stem => stem.EndsWith('e') || stem.EndsWith("el", StringComparison.Ordinal) || stem.EndsWith("er", StringComparison.Ordinal))
            || Stem("er", stem => known.Contains(stem + "ern"))
            || Stem("ern", _ => true)
            || Stem("es", stem => known.Contains(stem + "e") && known.Contains(stem + "en"))
            || Stem("nen", stem => stem.EndsWith("in", StringComparison.Ordinal));
    }

    /// <summary>Those of the lower-case words that end a longer capitalised entry after a first part that is a word itself.</summary>
    /// <remarks>Risotto is no compound of Otto, nor Espresso of Esso, while Armbrust and Badekur are compounds.</remarks>
    HashSet<string> CompoundTails(HashSet<string> words)
    {
        var found = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in known.Where(IsCapitalised))
        {
            string lower = entry.ToLowerInvariant();
            for (int split = 3; split < lower.Length - 2; split++)
            {
                if (words.Contains(lower[split..]) && !IsPlacePrefix(lower[..split]) && IsCompoundHead(lower[..split]))
                    found.Add(lower[split..]);
            }
        }
        return found;
    }

    /// <summary>Whether a first part is a listed word, perhaps short of its last e or with a joining s, es, en, er or e.</summary>
    bool IsCompoundHead(string head) =>
        lowered.Contains(head)
        || (head.Length >= 4 && (lowered.Contains(head + "e") || lowered.Contains(head + "en")))
        || Linkings.Any(linking => head.Length - linking.Length >= 3 && head.EndsWith(linking, StringComparison.Ordinal)
            && (lowered.Contains(head[..^linking.Length]) || lowered.Contains(head[..^linking.Length] + "e")));

    static bool IsPlacePrefix(string start) =>
        PlacePrefixes.Any(prefix => start.StartsWith(prefix, StringComparison.Ordinal) && start.Length <= prefix.Length + 2);

    static bool IsCapitalised(string entry) => entry is [var first, .. var rest] && char.IsUpper(first) && rest.All(char.IsLower);

    static string WithUmlaut(string word)
    {
        foreach (var (plain, umlaut) in new[] { ("au", "äu"), ("a", "ä"), ("o", "ö"), ("u", "ü") })
        {
            int at = word.LastIndexOf(plain, StringComparison.Ordinal);
            if (at >= 0)
                return word[..at] + umlaut + word[(at + plain.Length)..];
        }
        return word;
    }
}
