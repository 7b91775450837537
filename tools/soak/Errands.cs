using Zorvane.App.Economy;
using Zorvane.App.Play;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.Tools.Soak;

/// <summary>What a player must be able to do from wherever the game has got to, by the pointer and the back key alone.</summary>
static partial class Errands
{
    const double Glance = 0.25, CoarseFrame = 0.05;
    const int MostGlances = 160;

    static readonly string[] dismissals =
    [
        "CloseAdvertButton", "AcceptConsentButton", "CancelPurchaseButton", "CancelButton", "CloseButton", "OkButton",
        "GotItButton", "ContinueThemeButton",
    ];

    /// <summary>Goes to the home screen, until nothing covers its play button.</summary>
    public static void GoHome(this Play play) => Pursue(play, "The way home is barred", () =>
    {
        if (play.Screen == SCREENS.MAIN)
            return play.CanTap("PlayButton");
        if (!play.TapIfReachable(play.Screen == SCREENS.INIT_LANGUAGE ? "PlayButton" : "BackButton"))
            play.Press(Key.Back);
        return false;
    });

    /// <summary>Goes by way of the home screen to the next level and finds a word; false when every level is solved.</summary>
    public static bool FindAWord(this Play play)
    {
        play.GoHome();
        Pursue(play, "The coin counter does not come to show the wallet", () => play.CounterShowsTheWallet());
        if (play.Levels.GetWordsForLevel(play.Levels.CurrentLevelNumber - 1).Count == 0)
            return false;
        int found = 0;
        void Count(string word) => found++;
        GameManager.OnWordFound += Count;
        Pursue(play, "No word can be swiped", () =>
        {
            if (play.Screen != SCREENS.GAME || play.IsSolved)
                _ = play.TapIfReachable("PlayButton") || play.TapIfReachable("BackButton");
            else
                play.TrySwipe();
            return found > 0;
        });
        GameManager.OnWordFound -= Count;
        play.CheckState();
        return true;
    }

    /// <summary>Drags over the first word that can be formed, whatever may cover it; false when the board offers none.</summary>
    public static bool TrySwipe(this Play play, int skip = 0)
    {
        var table = play.Levels.gameController;
        var places = play.Levels.ActiveLevelData?.Words.Select(table.GetWordPosition)
            .OfType<GameController.WordPosition>().ToList();
        if (places is not [_, ..])
            return false;
        var place = places[skip % places.Count];
        play.Drag(place.startPosition.WorldCenter, place.endPosition.WorldCenter, frames: 3);
        return true;
    }

    public static void Buy(this Play play, string product)
    {
        StoreManager.Instance.BuyProduct(StoreManager.Instance.GetProcessedProduct(product)!, null, null);
        play.WaitUntil(() => play.TapIfReachable("ConfirmPurchaseButton"));
        play.Settle();
    }

    static bool CanTap(this Play play, string button) => play.FindShown(button).Any(HeadlessGame.IsReachable);

    /// <summary>Closes whatever is in the way, and otherwise tries for the goal, again and again.</summary>
    static void Pursue(Play play, string failure, Func<bool> tryForGoal)
    {
        for (int glance = 0; glance < MostGlances; glance++)
        {
            play.Wait(Glance, CoarseFrame);
            if (dismissals.Any(play.TapIfReachable))
                continue;
            if (play.Popup != "")
                play.Press(Key.Back);
            else if (tryForGoal())
                return;
        }
        throw new GameFaultException($"{failure}: the screen is \"{play.Screen}\" and the popup \"{play.Popup}\".");
    }
}
