/*
 * Ties key presses to test actions such as pushes, screens, levels and hints. Each method polls
 * through OnKey, which checks the key once per call, so a single call at startup would miss later
 * presses. TestPush and TestPrintPacks both use F1 to F3, so running the two together fires both
 * actions.
 */
using static Zorvane.Puzzle.Macros;

namespace Zorvane.App;

// Keyboard shortcuts for developers. No frame hook calls them; call one from OnFrame while you need it.
public sealed partial class Controller
{
    /// <summary>
    /// Flipped by F12 in TestPrintPacks: it starts false, so the first press selects "pt" and the
    /// second "en".
    /// </summary>
    bool testLanguageFlag;

    public void UpdateTests() => TestPush();

    public void TestPush()
    {
        OnKey(Key.F1, () => Push(PUSH.COINS, "101"));
        OnKey(Key.F2, () => Push(PUSH.SHUFFLE, "1"));
        OnKey(Key.F3, () => Push(PUSH.LETTER, "2"));
        OnKey(Key.F4, () => Push(PUSH.TILE, "3"));

        // Feeds a one-entry dictionary to ProcessPushData, with the amount as text, so no real
        // push is needed.
        static void Push(string key, string amount) => ProcessPushData(new Dictionary<string, string> { [key] = amount });
    }

    public void TestScreensAndPopups()
    {
        Open(Key.S, () => PopupManager.Instance.Show(POPUPS.SETTINGS));
        Open(Key.D, () => ScreenManager.Instance.Show(SCREENS.DAILY_CHALLENGE));
        Open(Key.F, () => ScreenManager.Instance.Show(SCREENS.DAILY_REWARD));
        Open(Key.G, () => ScreenManager.Instance.Show(SCREENS.STORE));
        Open(Key.O, () => PopupManager.Instance.Show(POPUPS.OTHER_GAMES));
        Open(Key.L, () => ScreenManager.Instance.Show(SCREENS.LEVELS));

        static void Open(Key key, Action show) => OnKey(key, () =>
        {
            EngineLog.Info($"KeyCode {key}");
            show();
        });
    }

    public void TestPrintPacks()
    {
        OnKey(Key.F1, () => PrintAndStart(0));
        OnKey(Key.F2, () => PrintAndStart(2));
        OnKey(Key.F3, () => PrintAndStart(123));
        OnKey(Key.F12, () => ChangeLanguage((testLanguageFlag = !testLanguageFlag) ? "pt" : "en"));

        static void PrintAndStart(int levelIndex)
        {
            // The pack is fetched only for the log; StartLevel gets the index itself.
            Data.GetPackAndLevel(levelIndex, out var pack, out _);
            EngineLog.Info($"{pack}");
            GameManager.Instance.StartLevel(levelIndex);
        }
    }

    public void TestGame() => OnKey(Key.ControlS, () => GameManager.Instance.UseHint(WALLET_TYPE.SHUFFLE));

    static void OnKey(Key key, Action action)
    {
        if (Input.WasPressed(key))
            action();
    }
}
