/*
 * Walks a running game through its menus, its hints and a level, checking state and picture after
 * each tap that lands. Tour begins every outing at home, then needs FindAWord to succeed before it
 * turns to the buttons beside the board, and ends early otherwise.
 */
using static Zorvane.Puzzle.Macros;

namespace Zorvane.Tools.Soak;

static partial class Errands
{
    const double AdvertSeconds = 6;

    /// <summary>Rows of buttons, from the home screen on. Those that the game does not offer are passed over.</summary>
    static readonly string[][] outings =
    [
        ["DailyRewardButton", "CollectButton"],
        ["DailyChallengeButton", "StepButton", "HintShuffleButton"],
        ["ThemesButton", "Theme night", "UnlockButton"],
        ["CoinsButton", "zv.coins1", "ConfirmPurchaseButton", "AdRow"],
        ["CategoriesButton"],
        ["MoreGamesButton"],
        ["SettingsButton"],
    ];

    static readonly string[] besideTheBoard =
        ["DictionaryButton", "ExtraWordsButton", "HintLetterButton", "HintTileButton", "HintShuffleButton"];

    /// <summary>Uses every screen and every hint, is away for a while, and finishes a level.</summary>
    public static void Tour(this Play play)
    {
        foreach (string[] outing in outings)
        {
            play.GoHome();
            // The order within a row matters, since a button may only be reachable once an earlier
            // one was tapped.
            Array.ForEach(outing, button => Visit(play, button));
        }
        if (!play.FindAWord())
            return;
        foreach (string button in besideTheBoard)
        {
            Pursue(play, "A popup cannot be closed", () => true);
            Visit(play, button);
        }
        play.LeaveFor(TimeSpan.FromHours(1));
        // IsSolved is asked only when no swipe was made, so a round that swiped never ends the
        // pursuit.
        Pursue(play, "The level cannot be finished", () => !play.TrySwipe() && play.IsSolved);
        // Any of three things will do: another screen, an unsolved board, or a tap on the button.
        Pursue(play, "The level-end panel cannot be left", () =>
            play.Screen != SCREENS.GAME || !play.IsSolved || play.TapIfReachable("NextLevelButton"));
        play.Wait(2, CoarseFrame);
        play.GoHome();
    }

    static void Visit(Play play, string button)
    {
        if (!play.TapIfReachable(button))
            return;
        play.Wait(button == "AdRow" ? AdvertSeconds : 1, CoarseFrame);
        play.CheckState();
        play.CheckPicture();
    }
}
