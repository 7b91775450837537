/*
 * Peels the arguments from the end: first the prefix, then the size, then the language, which
 * leaves the folder. The chosen scenes are pictured in parallel, and the exit code is 0 without
 * faults, 1 with some and 2 for unusable arguments.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorvane.Tools.Gallery;

/// <summary>Writes a picture of every screen, popup and tutorial step, and names the texts in them that do not fit.</summary>
public static partial class GalleryCommand
{
    public const string Usage = "FOLDER [LANGUAGE] [WIDTHxHEIGHT] [--only PREFIX]";

    /// <summary>
    /// Allows 10 to 9999 for each side, so Number cannot overflow.
    /// </summary>
    [GeneratedRegex(@"^([1-9]\d{1,3})x([1-9]\d{1,3})$")]
    private static partial Regex Size { get; }

    public static int Run(string[] args)
    {
        (args, string prefix) = args is [.. var rest, "--only", var only] ? (rest, only) : (args, "");
        var machine = new PlayOptions();
        // Needs two arguments or more, so a lone "800x600" is taken as the folder.
        if (args is [_, .., var last] && Size.Match(last) is { Success: true, Groups: var size })
        {
            machine = machine with { Host = new() { Width = Number(size[1]), Height = Number(size[2]) } };
            args = args[..^1];
        }
        if (args is [_, var language])
            machine = machine with { Language = language };
        var scenes = Gallery.Scenes().FindAll(scene => scene.Id.StartsWith(prefix, StringComparison.Ordinal));
        if (args.Length is not (1 or 2) || scenes.Count == 0)
        {
            Console.Error.WriteLine($"Usage: gallery {Usage}");
            Console.Error.WriteLine($"The pictures: {string.Join(' ', Gallery.Scenes().Select(scene => scene.Id))}");
            return 2;
        }

        // Faults keep the order of the scenes, whichever picture is done first.
        var faults = scenes.AsParallel().AsOrdered()
            .SelectMany(scene => Gallery.Picture(scene, machine, args[0]).Select(fault => $"{scene.Id}: {fault}")).ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{scenes.Count} pictures for {args[0]}, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;

        static int Number(Group digits) => int.Parse(digits.Value, CultureInfo.InvariantCulture);
    }
}
