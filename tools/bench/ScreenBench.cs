/*
 * Measures one game as it opens, scrolls and closes screens and popups, changes themes and ends
 * levels. The order matters: screens and themes come first, then a level is started and a word
 * found so that the popups open over a running game, and the levels are solved last. Visit is the
 * shared path for a screen or a popup, and is handed the ways to open and to close it.
 */
using Zorvane.App.Themes;
using Zorvane.Foundation.Frame;
using Zorvane.Online.Account;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.Tools.Bench;

/// <summary>Shows every screen and popup for the first time, scrolls its lists, and leaves it again.</summary>
static class ScreenBench
{
    const double OpeningSeconds = 1.5, ClosingSeconds = 0.6, LevelEndSeconds = 5;
    /// <summary>
    /// Ends the scrolling of a list that does not come within 1 of its end, after 600 turns each
    /// way.
    /// </summary>
    const int MostScrollFrames = 600;

    // An ordinary level, and one that ends a chapter.
    static readonly int[] endedLevels = [27, 600];

    /// <summary>
    /// A popup without an entry is shown with null as its input, so one that needs data to open
    /// must be added here.
    /// </summary>
    static readonly Dictionary<string, object[]> popupInputs = new()
    {
        [POPUPS.BACKUP_CONFIRMATION] = [new FirestoreManager.UserData { last_level_completed = 700, coins = 12_350 }],
        [POPUPS.DICTIONARY_ERROR_REPORT] = ["MEADOW"],
        [POPUPS.EXTRA_WORDS] = [25, 3, 10, new HashSet<string> { "ONE", "TWO", "THREE" }],
        [POPUPS.MESSAGE] = [new MessagePopupInfo { titleKey = TRANSLATION_KEYS.CONGRATULATIONS, buttonTextKey = TRANSLATION_KEYS.OK }],
        [POPUPS.PUSH_REWARD] = ["COINS", 250],
        [POPUPS.UNLOCK_THEME] = ["city"],
    };

    public static void Run(TextWriter output)
    {
        using var meter = new FrameMeter(output, "Screens and popups");
        var (play, screens, popups) = (meter.Play, ScreenManager.Instance, PopupManager.Instance);
        meter.Report("home screen, idle", meter.Record(() => play.Wait(5)));
        // The home screen is measured above, and the game screen below with a level to show.
        foreach (string id in screens.screens.Select(screen => screen.id).Except([SCREENS.MAIN, SCREENS.GAME]))
            Visit(meter, $"screen {id}", () => screens.Show(id), screens.ForceHome);
        meter.Report("theme changes", [.. ThemeManager.Instance.Themes.AsEnumerable().Reverse()
            .SelectMany(theme => meter.Record(() => ThemeManager.Instance.ApplyTheme(theme.ID), ClosingSeconds))]);

        meter.Report($"screen {SCREENS.GAME}", meter.Record(() => play.Levels.StartLevel(endedLevels[0] - 1), OpeningSeconds));
        play.Swipe(play.FormableWord());
        play.WaitForBoard();
        foreach (string id in popups.popupTemplates.Select(popup => popup.id))
            Visit(meter, $"popup {id}", () => popups.Show(id, popupInputs.GetValueOrDefault(id)), popups.CloseAllPopups);

        foreach (int level in endedLevels)
        {
            play.AtLevel(level).SolveLevel();
            meter.Report($"end of level {level}", meter.Record(() => play.Wait(LevelEndSeconds)));
            meter.Report("  on to the next", meter.Record(play.NextLevel));
        }
    }

    static void Visit(FrameMeter meter, string name, Action open, Action close)
    {
        var frames = meter.Record(open, OpeningSeconds);
        // The filter is lazy, so a list's range and reachability are tested just before it is
        // scrolled.
        var lists = SceneObject.FindAll<ScrollView>().Where(list => list.Range > 0 && HeadlessGame.IsReachable(list.Object));
        Timings scrolling = [.. lists.SelectMany(list => meter.Record(() => Scroll(meter.Play, list)))];
        // Closing is recorded here, after the scrolling, which gets a row of its own so that its
        // many frames do not hide a slow opening in the median.
        meter.Report(name, [.. frames, .. meter.Record(close, ClosingSeconds)]);
        if (scrolling.Count > 0)
            meter.Report("  scrolling", scrolling);
    }

    /// <summary>Spins the wheel briskly, to one end of the list and then to the other.</summary>
    static void Scroll(Play play, ScrollView list)
    {
        for (int frame = 0; frame < MostScrollFrames && list.Offset < list.Range - 1; frame++)
            play.Wheel(list, -0.5f);
        for (int frame = 0; frame < MostScrollFrames && list.Offset > 1; frame++)
            play.Wheel(list, 0.5f);
    }
}
