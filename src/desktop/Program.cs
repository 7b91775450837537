using Zorvane.Desktop;

// Joining comes first, since the console's writers take whatever the system gives them on their first use.
bool hasTerminal = !OperatingSystem.IsWindows() || WindowsTerminal.Join();
return Launcher.Run(args, Console.Out, Console.Error, hasTerminal ? null : FailureBox.Show);
