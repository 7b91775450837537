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
    static readonly string[] Endings = ["e", "en", "n", "er", "ern", "es", "nen"];
    static readonly string[] Derivations = ["n", "ern", "ig", "lich", "isch", "haft"];

    // Nordkorea and Südafrika are names still: such a first part makes a compound of a name.
    static readonly string[] PlacePrefixes =
        "nord süd ost west neu alt groß klein ober unter mittel nieder zentral inner vorder hinter".Split(' ');

    readonly HashSet<string> known = entries.ToHashSet(StringComparer.Ordinal);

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
            .Where(candidate => !candidate.Forms.Any(form => LivesAsNoun(form) || compounded.Contains(form.ToLowerInvariant())))
            .Select(candidate => candidate.Entry)
            .ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>The entry, and the word it may be the genitive of: Mozarts of Mozart, Hagels of Hagel.</summary>
    string[] Forms(string entry) => entry.EndsWith('s') && known.Contains(entry[..^1]) ? [entry, entry[..^1]] : [entry];

    bool LivesAsNoun(string word)
    {
        string lower = word.ToLowerInvariant();
        return Inflections.Any(ending => known.Contains(word + ending))
            || UmlautInflections.Any(ending => known.Contains(WithUmlaut(word) + ending))
            || Endings.Any(ending => word.Length - ending.Length >= 3 && word.EndsWith(ending, StringComparison.Ordinal)
                && known.Contains(word[..^ending.Length]))
            || known.Contains(lower)
            || Derivations.Any(ending => known.Contains(lower + ending) || (lower.EndsWith('e') && known.Contains(lower[..^1] + ending)));
    }

    /// <summary>Those of the lower-case words that end a longer capitalised entry after a first part of three letters or more.</summary>
    HashSet<string> CompoundTails(HashSet<string> words)
    {
        var found = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in known.Where(IsCapitalised))
        {
            string lower = entry.ToLowerInvariant();
            for (int split = 3; split < lower.Length - 2; split++)
            {
                if (words.Contains(lower[split..]) && !IsPlacePrefix(lower[..split]))
                    found.Add(lower[split..]);
            }
        }
        return found;
    }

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
