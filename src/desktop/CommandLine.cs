/*
 * Turns the program's arguments into an immutable record. Parse takes them from a queue one by
 * one, and ValueOf may take one more as the option's value. A repeated option overrides the
 * earlier one, and the help and version flags are merely recorded for the caller to act on.
 */
using System.Globalization;

namespace Zorvane.Desktop;

/// <summary>What the program was asked to do.</summary>
public sealed record CommandLine
{
    public const int SmallestSide = 200, LargestSide = 8192;

    public const string Help = """
        Zorvane: swipe the hidden words out of the stacked letters.

        Usage: Zorvane [options]

          --data-dir DIR    keep progress and the log in DIR (default: your application-data folder)
          --settings FILE   read the settings from FILE (default: settings.json beside the program)
          --size WxH        open the window at this size, such as 540x960
          --help            show this help
          --version         show the version

        The left mouse button is your finger, the wheel scrolls, and Esc goes back.
        """;

    /// <summary>
    /// Null when the option was not given, as with the path and size below.
    /// </summary>
    public string? DataFolder { get; init; }

    public string? SettingsPath { get; init; }

    public (int Width, int Height)? Size { get; init; }

    public bool ShowsHelp { get; init; }

    public bool ShowsVersion { get; init; }

    /// <summary>An option's value follows it as the next argument or after an equals sign.</summary>
    /// <exception cref="UsageException">An option is unknown or lacks a proper value.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var line = new CommandLine();
        for (Queue<string> rest = new(arguments); rest.TryDequeue(out string? argument);)
        {
            // Splits at the first equals sign only, so "--data-dir=a=b" yields the value "a=b".
            string[] option = argument.Split('=', 2);
            // The flags match only without a value: "--help=x" counts as an unknown option.
            line = option switch
            {
                ["--data-dir", ..] => line with { DataFolder = ValueOf(option, rest) },
                ["--settings", ..] => line with { SettingsPath = ValueOf(option, rest) },
                ["--size", ..] => line with { Size = ParseSize(ValueOf(option, rest)) },
                ["--help" or "-h"] => line with { ShowsHelp = true },
                ["--version"] => line with { ShowsVersion = true },
                _ => throw new UsageException($"Unknown option '{argument}'."),
            };
        }
        return line;
    }

    static string ValueOf(string[] option, Queue<string> rest)
    {
        // An argument that starts with two dashes is left in the queue, so "--size --help" reports
        // a missing value; after an equals sign such a text is accepted.
        string? value = option is [_, var attached] ? attached
            : rest.TryPeek(out string? next) && !next.StartsWith("--", StringComparison.Ordinal) ? rest.Dequeue()
            : null;
        return string.IsNullOrWhiteSpace(value) ? throw new UsageException($"{option[0]} needs a value.") : value;
    }

    /// <summary>
    /// "540x960" gives (540, 960), while "540x" and "540x960x2" are refused.
    /// </summary>
    static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var across, var down] && IsSide(across, out int width) && IsSide(down, out int height)
            ? (width, height)
            : throw new UsageException($"--size needs WxH with sides from {SmallestSide} to {LargestSide}, not '{text}'.");

    /// <summary>
    /// NumberStyles.None admits digits only, so signs and spaces fail.
    /// </summary>
    static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
        && side is >= SmallestSide and <= LargestSide;
}
