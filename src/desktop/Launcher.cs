/*
 * Parses the command line, answers help and version at once, and otherwise builds all that a game
 * needs and runs the loop. Play reports each failure as a StartFailedException, which Run turns
 * into one line of text and an exit code.
 */
using Zorvane.Game;
using Zorvane.Platform;
using Zorvane.Sandbox;

namespace Zorvane.Desktop;

/// <summary>Takes the program from its command line to its exit code.</summary>
public static class Launcher
{
    const int Done = 0, Failed = 1, Misused = 2;

    /// <param name="showFailure">Also shows the reason for a failed start, where the errors reach nobody.</param>
    public static int Run(string[] arguments, TextWriter output, TextWriter errors, Action<string>? showFailure = null)
    {
        try
        {
            var line = CommandLine.Parse(arguments);
            if (line.ShowsHelp)
                output.WriteLine(CommandLine.Help);
            else if (line.ShowsVersion)
                output.WriteLine($"Zorvane {Application.Version}");
            else
                Play(line, errors);
            return Done;
        }
        catch (UsageException error)
        {
            return Refuse($"{error.Message} Try --help.", Misused);
        }
        catch (StartFailedException error)
        {
            return Refuse(error.Message, Failed);
        }

        int Refuse(string reason, int exitCode)
        {
            // A reason with line breaks is joined up, so that it stays a single line on the
            // terminal.
            reason = reason.ReplaceLineEndings(" ");
            errors.WriteLine($"Zorvane: {reason}");
            showFailure?.Invoke(reason);
            return exitCode;
        }
    }

    static void Play(CommandLine line, TextWriter terminal)
    {
        // Created first, so a Ctrl-C during the start is remembered until the loop looks. The
        // using declarations are undone in reverse: the runtime goes before the log that it writes
        // to, and the window outlives both.
        using var signals = new QuitSignals();
        ZorvaneGame.WarmUp();

        // The data folder comes last of all that can refuse the start, so that a refusal leaves the disk as it was.
        var settings = SettingsFile.Load(line.SettingsPath ?? ZorvaneGame.SettingsPath);
        // Checked before the window opens, so bad settings are refused without one.
        ZorvaneGame.CheckSettings(settings);
        using var window = new Window(line.Size);
        using var folder = DataFolder.Claim(line.DataFolder ?? DataFolder.Usual);
        using var log = new LogFile(folder.Path, terminal);
        using var runtime = new Runtime(new()
        {
            Scenes = ZorvaneGame.Scenes,
            Install = Install,
            DataFolder = folder.Path,
            Settings = settings,
            Width = window.PixelSize.Width,
            Height = window.PixelSize.Height,
            Log = log.Write,
        });
        try
        {
            new GameLoop(runtime, window, signals).Run();
        }
        catch (Exception error) when (error is not StartFailedException)
        {
            // The full trace goes in at Info level, which LogFile keeps off the terminal; the
            // player gets the short message from Run.
            log.Write(new(LogLevel.Info, "The program stopped on a fault.", error.ToString()));
            throw new StartFailedException($"Stopped by a fault: {error.Message} The details are in {log.Path}.", error);
        }
        // A failure that the runtime recorded without throwing would otherwise end with exit code
        // 0.
        if (runtime.Failure is { } failure)
            throw new StartFailedException(failure);
    }

    static void Install()
    {
        Services.Add<IClipboard>(new Clipboard());
        Services.Add<IDesktopNotifier>(new DesktopNotifier());
        ZorvaneGame.Install();
        SandboxServices.Current.UseDesktop(DesktopLinks.Open);
    }
}
