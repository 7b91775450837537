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

    /// <summary>Mends the list's entries, given its rules, where their flags would make forms that the language does not write.</summary>
    public Func<IReadOnlyList<string>, IReadOnlyList<string>, IEnumerable<string>>? MendsEntries { get; init; }

    public IEnumerable<string> Words()
    {
        // Unmunch reads the rules left, the checker all of them.
        var rules = LeavesOut is null ? $"{path}.aff" : Path.GetTempFileName();
        if (LeavesOut is { } drops)
            File.WriteAllLines(rules, AffixRules.Without(File.ReadAllLines($"{path}.aff"), drops));
        var stems = MendsEntries is null ? $"{path}.dic" : Path.GetTempFileName();
        if (MendsEntries is { } mends)
            File.WriteAllLines(stems, mends(File.ReadAllLines($"{path}.dic"), File.ReadAllLines($"{path}.aff")));
        var entries = stemsOnly ? File.ReadLines(stems) : Output("unmunch", [stems, rules], []);
        var candidates = entries.Select(Stem)
            .SelectMany(word => GuessForms(word).Append(word))
            .Where(WordFilter.HasExtraWordLength)
            .ToHashSet();
        if (LeavesOut is not null)
            File.Delete(rules);
        if (MendsEntries is not null)
            File.Delete(stems);
        // Guesses miss, and unmunch invents words in some languages, so the checker has the last say.
        return Check("-G", candidates);
    }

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
