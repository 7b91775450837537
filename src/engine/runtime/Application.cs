namespace Zorvane.Engine;

/// <summary>The program as the game sees it.</summary>
public static class Application
{
    static readonly PerGame<int> targetFrameRate = new(() => 60);
    static readonly PerGame<List<(Task Work, double Deadline)>> exitHolds = new(() => []);

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>Whether the developers' switches take effect.</summary>
    public static bool IsDevelopmentBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public static int TargetFrameRate { get => targetFrameRate.Value; set => targetFrameRate.Value = value; }

    public static bool IsQuitting => Runtime.Current.QuitRequested;

    internal static bool IsExitHeld => exitHolds.Value.Exists(hold => !hold.Work.IsCompleted && Time.Real < hold.Deadline);

    /// <summary>Quits cleanly after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>From a quit hook: keeps delays and awaits going until the work has ended or the time is up.</summary>
    public static void HoldExit(Task work, TimeSpan atMost) => exitHolds.Value.Add((work, Time.Real + atMost.TotalSeconds));
}
