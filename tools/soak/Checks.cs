using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using Zorvane.UI.TopBar;

namespace Zorvane.Tools.Soak;

/// <summary>What must hold whatever has been done to the game. A logged exception fails the frame by itself.</summary>
static partial class Checks
{
    /// <summary>The beginnings of the errors by which the game reports a failing service or a refused tap.</summary>
    static readonly string[] expectedErrors =
    [
        "Not Enough Coins",
        "[IAPManager] Purchaser is busy",
        "[StorePurchaser] Is your App correctly uploaded",
        "[StorePurchaser] Message: The test store was told not to start",
        // A damaged store account can hand over a product that the game never sold.
        "[StorePurchaser] ProcessPurchase Failed - unknown product ID",
        "SignInWithCredentialAsync encountered an error",
        "[Firebase] Could not resolve all Firebase dependencies",
        "MISSING CODE: Controller.ProcessPushData",
    ];

    [GeneratedRegex(@"(^|[ :+x×])-\d")]
    private static partial Regex NegativeNumber { get; }

    public static void Require([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
            throw new GameFaultException(otherwise);
    }

    public static void CheckState(this Play play)
    {
        Require(play.Runtime.Failure is null, $"The game gave up: {play.Runtime.Failure}");
        foreach (var (type, item) in play.Wallet.wallet.items)
            Require(item.Ammount >= 0 && item.BuyCost >= 0, $"{type} stands at {item.Ammount} and costs {item.BuyCost}.");
        CheckBoard(play);
    }

    /// <summary>Draws a frame, and reads it.</summary>
    public static void CheckPicture(this Play play)
    {
        play.Draw();
        // A definition says whatever the back end sent.
        if (play.Shows("UIDictionaryPopup"))
            return;
        foreach (string text in play.Texts())
            Require(!NegativeNumber.IsMatch(text), $"The game shows \"{text}\".");
    }

    public static bool CounterShowsTheWallet(this Play play) =>
        string.Concat(CoinAnimationController.Instance.coinsText.Text.Where(char.IsDigit)) == $"{play.Coins}";

    public static void CheckLog(this Play play)
    {
        foreach (var entry in play.Log.Where(entry => entry.Level == LogLevel.Error))
            Require(expectedErrors.Any(entry.Message.StartsWith), $"The game logged an error: {entry.Message}");
    }

    /// <summary>Adds to a failure where the game was, and a picture of it.</summary>
    public static void Watched(this Play play, Action action)
    {
        try
        {
            action();
            play.CheckLog();
        }
        catch (Exception error) when (Runtime.Exists)
        {
            string picture = Path.Combine(Path.GetTempPath(), "zorvane-soak", $"{Path.GetFileName(play.DataFolder)}.png");
            play.AllowsExceptions = true;
            play.SavePicture(picture);
            throw new GameFaultException($"{(error is GameFaultException ? error.Message : error)}\n  See {picture}");
        }
    }

    static void CheckBoard(Play play)
    {
        if (play.Levels is not { ActiveLevelData: { } level, ActiveLevelSaveData: { boardData: { } board } save })
            return;
        var left = level.Words.Except(save.foundLevelWords).ToList();
        var filled = board.Cells.Where(board.HasLetter).ToList();
        Require(
            filled.Select(cell => board[cell]).Order().SequenceEqual(string.Concat(left).Order()),
            $"The board {board} does not hold the words left, {string.Join(' ', left)}.");

        var grid = play.Levels.gameController.gridHandler;
        if (!grid.AcceptsInput)
            return;
        string shown = string.Concat(grid.GetLetterTiles(filled).Select(tile => tile.LetterText.Text));
        Require(shown == string.Concat(filled.Select(cell => board[cell])), $"The tiles show {shown} for the board {board}.");
    }
}
