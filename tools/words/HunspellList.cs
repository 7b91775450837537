using System.Diagnostics;
using System.Text;

namespace Zorvane.Tools.Words;

/// <summary>A spelling list that comes as Hunspell stems and rules of inflection.</summary>
public sealed class HunspellList(string name, bool stemsOnly = false) : ISpellingList
{
    readonly string path = $"/usr/share/hunspell/{name}";

    /// <summary>Guesses further forms of a listed word, where unmunch cannot follow the language's rules.</summary>
    public Func<string, IEnumerable<string>> GuessForms { get; init; } = _ => [];

    /// <summary>Tells, from the checker's analyses of a guess and of the entry it came from, whether the guess is a form of
    /// that entry; where it is not set, whatever the checker accepts stands.</summary>
    public Func<IReadOnlyList<string>, IReadOnlyList<string>, bool>? ConfirmsGuess { get; init; }

    public IEnumerable<string> Words()
    {
        var entries = stemsOnly ? File.ReadLines($"{path}.dic") : Output("unmunch", [$"{path}.dic", $"{path}.aff"], []);
        var stems = entries.Select(Stem).ToList();
        var guesses = stems.SelectMany(stem => GuessForms(stem).Select(form => (Stem: stem, Form: form)))
            .Where(guess => WordFilter.HasExtraWordLength(guess.Form))
            .ToList();
        var candidates = stems.Where(WordFilter.HasExtraWordLength).Concat(guesses.Select(guess => guess.Form)).ToHashSet();
        // Guesses miss, and unmunch invents words in some languages, so the checker has the last say.
        var words = Check("-G", candidates).ToHashSet();
        if (ConfirmsGuess is { } confirms)
        {
            // The checker also takes a guess that it can read another way, such as a compound of two short words.
            var own = stems.ToHashSet();
            var open = guesses.Where(guess => words.Contains(guess.Form) && !own.Contains(guess.Form)).ToList();
            var analyses = Analyses(open.SelectMany(guess => new[] { guess.Stem, guess.Form }).Distinct());
            var confirmed = open.Where(guess => confirms([.. analyses[guess.Form]], [.. analyses[guess.Stem]]))
                .Select(guess => guess.Form)
                .ToHashSet();
            words.RemoveWhere(word => !own.Contains(word) && !confirmed.Contains(word));
        }
        return words;
    }

    /// <summary>The checker's readings of each word, one a line of its fields: "st:kutya po:noun is:PLUR".</summary>
    ILookup<string, string> Analyses(IEnumerable<string> words) =>
        Check("-m", words)
            .Select(line => line.Split("  ", 2))
            .Where(parts => parts.Length == 2)
            .ToLookup(parts => parts[0], parts => parts[1]);

    public IEnumerable<string> Unknown(IEnumerable<string> words) => Check("-l", words);

    // The stems are enough: a name seldom takes the endings that the rules add.
    public IEnumerable<string> Names() => NameList.OnlyCapitalised(File.ReadLines($"{path}.dic").Skip(1).Select(Stem));

    static string Stem(string entry) => entry.Split('/', '\t')[0];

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
