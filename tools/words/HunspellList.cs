using System.Diagnostics;
using System.Text;

namespace Zorvane.Tools.Words;

/// <summary>A spelling list that comes as Hunspell stems and rules of inflection.</summary>
public sealed class HunspellList(string name, bool stemsOnly = false) : ISpellingList
{
    readonly string path = $"/usr/share/hunspell/{name}";

    /// <summary>Guesses further forms of a listed word, where unmunch cannot follow the language's rules.</summary>
    public Func<string, IEnumerable<string>> GuessForms { get; init; } = _ => [];

    /// <summary>Picks the rules of inflection whose forms the language does not write, though the checker takes them.</summary>
    public Func<AffixRule, IReadOnlySet<AffixRule>, bool>? LeavesOut { get; init; }

    /// <summary>Another list of the language, which must know a word that this one makes only with a prefix rule.</summary>
    public ISpellingList? PrefixesCheckedBy { get; init; }

    /// <summary>The suffix flags that make augmentatives, which the list given by <see cref="PrefixesCheckedBy"/> must know too.</summary>
    public IReadOnlySet<string> AugmentativeFlags { get; init; } = new HashSet<string>();

    /// <summary>The suffix flags that make agentives, which must be known as augmentatives must.</summary>
    public IReadOnlySet<string> AgentiveFlags { get; init; } = new HashSet<string>();

    /// <summary>The suffix flags that inflect nouns in -ão, whose forms stand where the word or its base is known.</summary>
    public IReadOnlySet<string> NounInAoFlags { get; init; } = new HashSet<string>();

    /// <summary>A further list of the language that vouches for the forms of the suffix rules, beside
    /// <see cref="PrefixesCheckedBy"/>.</summary>
    public ISpellingList? SuffixesAlsoCheckedBy { get; init; }

    /// <summary>The headwords that readers know though no other list has them. Where it is set, a word goes unless the lists given
    /// by <see cref="PrefixesCheckedBy"/> and <see cref="SuffixesAlsoCheckedBy"/> know it, its headword or another of its
    /// headword's forms, or readers know the headword.</summary>
    public Func<IEnumerable<string>>? KnownHeadwords { get; init; }

    /// <summary>Tells, from a guess and the entry it came from and the checker's analyses of both, whether the guess is a form of
    /// that entry; where it is not set, whatever the checker accepts stands.</summary>
    public Func<(string Stem, string Form), IReadOnlyList<string>, IReadOnlyList<string>, bool>? ConfirmsGuess { get; init; }

    /// <summary>Mends the list's entries, given its rules, where their flags would make forms that the language does not write.</summary>
    public Func<IReadOnlyList<string>, IReadOnlyList<string>, IEnumerable<string>>? MendsEntries { get; init; }

    public IEnumerable<string> Words()
    {
        var stems = Stems();
        var guesses = stems.SelectMany(stem => GuessForms(stem).Select(form => (Stem: stem, Form: form)))
            .Where(guess => WordFilter.HasExtraWordLength(guess.Form))
            .ToList();
        var candidates = stems.Where(WordFilter.HasExtraWordLength).Concat(guesses.Select(guess => guess.Form)).ToHashSet();
        // Guesses miss, and unmunch invents words in some languages, so the checker has the last say.
        var words = Check("-G", candidates).ToHashSet();
        if (ConfirmsGuess is { } confirms)
            words.ExceptWith(Unconfirmed(words, stems.ToHashSet(), guesses, confirms));
        if (PrefixesCheckedBy is { } other)
        {
            var known = other.Words().ToHashSet();
            var readings = Readings(words).ToList();
            words.ExceptWith(PrefixedWords.Invented(readings, known));
            if (SuffixesAlsoCheckedBy is { } witness)
                known.UnionWith(witness.Words());
            words.ExceptWith(Augmentatives.Invented(readings, known, AugmentativeFlags));
            words.ExceptWith(Augmentatives.Agentives(readings, known, AgentiveFlags));
            words.ExceptWith(Augmentatives.OfUnknownBases(readings, known, NounInAoFlags));
            if (KnownHeadwords is { } vouched)
                words.ExceptWith(Headwords.Unwitnessed(readings, known, vouched().ToHashSet()));
        }
        return words;
    }

    /// <summary>The listed words, with the forms that the rules left to unmunch give them.</summary>
    List<string> Stems()
    {
        // Unmunch reads the rules left and the entries mended, the checker all of them as the list has them.
        var rules = LeavesOut is null ? $"{path}.aff" : Path.GetTempFileName();
        var entries = MendsEntries is null ? $"{path}.dic" : Path.GetTempFileName();
        try
        {
            if (LeavesOut is { } drops)
                File.WriteAllLines(rules, AffixRules.Without(File.ReadAllLines($"{path}.aff"), drops));
            if (MendsEntries is { } mends)
                File.WriteAllLines(entries, mends(File.ReadAllLines($"{path}.dic"), File.ReadAllLines($"{path}.aff")));
            var lines = stemsOnly ? File.ReadLines(entries) : Output("unmunch", [entries, rules], []);
            return lines.Select(DicEntry.Stem).ToList();
        }
        finally
        {
            if (LeavesOut is not null)
                File.Delete(rules);
            if (MendsEntries is not null)
                File.Delete(entries);
        }
    }

    /// <summary>The guesses that the checker takes only because it can read them another way, such as a compound of two
    /// short words.</summary>
    List<string> Unconfirmed(HashSet<string> words, HashSet<string> own,
        List<(string Stem, string Form)> guesses,
        Func<(string Stem, string Form), IReadOnlyList<string>, IReadOnlyList<string>, bool> confirms)
    {
        var open = guesses.Where(guess => words.Contains(guess.Form) && !own.Contains(guess.Form)).ToList();
        var analyses = Analyses(open.SelectMany(guess => new[] { guess.Stem, guess.Form }).Distinct());
        var confirmed = open.Where(guess => confirms(guess, [.. analyses[guess.Form]], [.. analyses[guess.Stem]]))
            .Select(guess => guess.Form)
            .ToHashSet();
        return words.Where(word => !own.Contains(word) && !confirmed.Contains(word)).ToList();
    }

    /// <summary>The checker's analyses of the given words, one or more for each word it knows.</summary>
    public IEnumerable<WordReading> Readings(IEnumerable<string> words)
    {
        var reader = new HunspellReadings(File.ReadLines($"{path}.aff"));
        return Check("-m", words).Where(line => line.Length > 0).Select(reader.Read);
    }

    /// <summary>The checker's readings of each word, one a line of its fields: "st:kutya po:noun is:PLUR".</summary>
    ILookup<string, string> Analyses(IEnumerable<string> words) =>
        Check("-m", words)
            .Select(line => line.Split("  ", 2))
            .Where(parts => parts.Length == 2)
            .ToLookup(parts => parts[0], parts => parts[1]);

    public IEnumerable<string> Unknown(IEnumerable<string> words) => Check("-l", words);

    // The stems are enough: a name seldom takes the endings that the rules add.
    public IEnumerable<string> Names() => NameList.OnlyCapitalised(File.ReadLines($"{path}.dic").Skip(1).Select(DicEntry.Stem));


    IEnumerable<string> Check(string mode, IEnumerable<string> words) =>
        Output("hunspell", ["-i", "utf-8", "-d", path, mode], words.Where(word => word.All(char.IsLetter)));

    static IEnumerable<string> Output(string program, string[] arguments, IEnumerable<string> input)
    {
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = utf8,
            StandardOutputEncoding = utf8,
            Environment = { ["LC_ALL"] = "C.UTF-8" },
        }) ?? throw new IOException($"Could not start {program}.");

        // All three pipes have to keep moving, or the program stalls on a full one.
        var errors = process.StandardError.ReadToEndAsync();
        var feeding = Task.Run(() =>
        {
            using var writer = process.StandardInput;
            writer.Write(string.Concat(input.Select(line => line + "\n")));
        });
        while (process.StandardOutput.ReadLine() is { } line)
            yield return line;

        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{program} failed: {errors.Result}");
        feeding.Wait();
    }
}
