using Zorvane.Desktop;

// A terminal does not wait for a windowed program, and there may be none, so on Windows a failed start is shown in a box
// too, unless a script captures the output. Joining comes first: the console's writers take what the system gives them on
// their first use.
bool showsFailure = OperatingSystem.IsWindows() && !WindowsTerminal.JoinUnlessCaptured();
return Launcher.Run(args, Console.Out, Console.Error, showsFailure ? FailureBox.Show : null);
