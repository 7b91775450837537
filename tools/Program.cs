(string Name, string Usage, Func<string[], int> Run)[] commands =
[
    ("bench", "[NAME...]", Zorvane.Tools.Bench.BenchCommand.Run),
    ("gallery", Zorvane.Tools.Gallery.GalleryCommand.Usage, Zorvane.Tools.Gallery.GalleryCommand.Run),
    ("soak", Zorvane.Tools.Soak.SoakCommand.Usage, Zorvane.Tools.Soak.SoakCommand.Run),
    ("sounds", "[FOLDER]", Zorvane.Tools.Sounds.SoundsCommand.Run),
    ("words", "[LANGUAGE...]", Zorvane.Tools.Words.WordsCommand.Run),
];

// Runs the first command whose name equals the first argument, and passes on the rest. Without
// arguments FirstOrDefault gives null, which matches no name.
foreach (var command in commands)
{
    if (args.FirstOrDefault() == command.Name)
        return command.Run(args[1..]);
}

// Reached when no command matched: the usage goes to the error stream and the exit code is 2.
Console.Error.WriteLine("Usage: dotnet run -c Release --project tools -- COMMAND");
foreach (var command in commands)
    Console.Error.WriteLine($"  {command.Name} {command.Usage}");
return 2;
