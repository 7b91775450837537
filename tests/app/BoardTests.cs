/*
 * Checks that the board always fits the words still to be found, through crashes, broken saves,
 * shuffles, slow or failed generation and hints, and that the player pays only for a change. The
 * tests play on a new install, often write a position into ActiveLevelSaveData and restart to have
 * it loaded. Boards are made in the background, so WaitForBoard has to come before a new board is
 * read. AssertBoardHoldsTheRemainingWords compares letters only; SolveLevel, where it is called,
 * shows that the words can be swiped too.
 */
using System.Collections;
using Zorvane.App.Economy;
using Zorvane.App.Play;
using Zorvane.Foundation.Frame;
using Zorvane.Puzzle.Board;
using Zorvane.Puzzle.Generation;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

public sealed class BoardTests
{
    [Fact]
    public void AFoundWordSurvivesACrash()
    {
        using var game = Play.NewInstall().AtLevel(12);
        game.Levels.UseHint(WALLET_TYPE.LETTER);
        game.Swipe(game.FormableWord());
        // Taken after both the hint and the word, so the crash must lose neither.
        var (board, amounts) = (game.Board, game.Amounts());

        game.Crash();
        game.Tap("PlayButton");

        Assert.Equal(board, game.Board);
        Assert.Equal(amounts, game.Amounts());
        Assert.Single(game.Levels.GetWordsFound());
        Assert.Single(game.Levels.ActiveLevelSaveData!.letterHints);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestoredBoardThatCannotBePlayedIsMended(bool hasTheRightLetters)
    {
        using var game = Play.NewInstall().AtLevel(2);
        game.Swipe(game.FormableWord());
        game.WaitForBoard();
        // One long row in alphabetical order spells nothing.
        string stuck = hasTheRightLetters ? string.Concat(string.Concat(game.RemainingWords()).Order()) : "XYZ";
        game.Levels.ActiveLevelSaveData!.boardData = BoardData.Parse(stuck);

        game.Restart();
        game.Tap("PlayButton");
        game.WaitForBoard();

        Assert.Equal(2, game.RemainingWords().Count);
        game.AssertBoardHoldsTheRemainingWords();
        game.SolveLevel();
    }

    [Fact]
    public void AShuffleOvertakenByAFoundWordIsMadeAgain()
    {
        using var game = Play.NewInstall().AtLevel(12);
        var word = game.Levels.gameController.GetWordPosition(game.FormableWord())!;
        // The finger goes down and across but is not lifted, so the word is selected and not yet
        // found when the shuffle begins.
        game.Send(InputEvent.Down(word.startPosition.WorldCenter));
        game.Send(InputEvent.Move(word.endPosition.WorldCenter));
        bool shuffledAgain = false;

        game.Levels.UseHint(WALLET_TYPE.SHUFFLE);
        // Starts watching at the moment of the find, so a change of board made for an earlier
        // reason is not taken for the second shuffle.
        GameManager.OnWordFound += _ => game.Levels.StartRoutine(NoteShuffle());
        game.Send(InputEvent.Up(word.endPosition.WorldCenter));
        game.WaitForBoard();

        Assert.Single(game.Levels.GetWordsFound());
        Assert.True(shuffledAgain);
        game.AssertBoardHoldsTheRemainingWords();
        game.SolveLevel();

        IEnumerator NoteShuffle()
        {
            var board = game.Levels.ActiveLevelSaveData!.boardData;
            // The condition also records its result: shuffledAgain turns true once the saved board
            // differs from the one at the find, and stays false if that never happens.
            yield return Wait.Until(() => shuffledAgain = board != game.Levels.ActiveLevelSaveData.boardData);
        }
    }

    [Fact]
    public void ABoardStillBeingMadeWhenThePlayerLeftComesWhenTheyReturn()
    {
        using var game = Play.NewInstall().AtHome(12);
        game.Levels.StartNextLevel();
        ScreenManager.Instance.Show("main");
        game.Settle();
        // Leaving has stopped the work and not merely hidden it: there is no board, and the
        // creator is idle.
        Assert.Equal(("", false), (game.Board, BoardCreator.IsWorking));

        ScreenManager.Instance.Back();
        game.WaitForBoard();

        game.AssertBoardHoldsTheRemainingWords();
    }

    [Fact]
    public void AGenerationThatEndsWithoutABoardGoesHomeWithAMessageAndTheLevelCanBeTriedAgain()
    {
        using var game = Play.NewInstall().AtLevel(12);
        // The generator gives up before a grid this narrow has grown its first column.
        game.Levels.ActiveLevelSaveData!.boardData = new(rows: 0, cols: -1000);

        game.TapThrough("HintShuffleButton");

        Assert.Equal(("main", "message"), (game.Screen, game.Popup));
        Assert.Contains("The board could not be laid out. Please try again.", game.Texts());
        game.TapThrough("OkButton", "PlayButton").WaitForBoard();
        game.AssertBoardHoldsTheRemainingWords();
    }

    [Fact]
    public void AGenerationThatDragsOnIsBegunAgainAfterFiveSecondsAndThenAfterTen()
    {
        using var game = Play.NewInstall().AtLevel(12);
        var table = game.Levels.gameController;
        // Time has to run on while the generator is busy, or the time limits would not be reached.
        game.WaitsForWorkers = false;

        // Forty words cannot fit, and proving it would take for ever.
        var generation = table.StartRoutine(
            table.CheckForBoardCreation([.. Enumerable.Repeat("ABC", 40)], 10, 10, 1, _ => Assert.Fail("It called back.")));

        // The waits run from left to right and add up. At 4.9 s there is no retry and at 5.1 s
        // there is one; the next is due ten seconds after the first, so 14.9 s still gives 1 and
        // 15.1 s gives 2.
        Assert.Equal([0, 1, 1, 2], [RetriesAfter(4.9), RetriesAfter(0.2), RetriesAfter(9.8), RetriesAfter(0.2)]);
        BoardCreator.Abort();
        game.WaitsForWorkers = true;
        // The wait is evaluated first, so IsRunning is read 15 seconds after the abort: the
        // routine has ended without a third retry.
        Assert.Equal((2, false), (RetriesAfter(15), generation.IsRunning));

        int RetriesAfter(double seconds)
        {
            game.Wait(seconds);
            // Counts the whole log, so the results are running totals.
            return game.Log.Count(entry => entry.Message.StartsWith("CheckForBoardCreation:", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void AHintIsPaidWithAnItemThenWithCoinsThenNotAtAll()
    {
        using var game = Play.NewInstall().AtLevel(20);
        var hints = game.Levels.ActiveLevelSaveData!.letterHints;

        game.Tap("HintLetterButton");
        Assert.Equal([200, 1, 0, 1], game.Amounts());
        game.Tap("HintLetterButton");
        // The first hint used up the item, the third amount. The second costs 150 coins, which
        // leaves 50, too few for another.
        Assert.Equal([50, 1, 0, 1], game.Amounts());
        game.Tap("HintLetterButton");

        Assert.Equal(("not_enough_coins", 50), (game.Popup, game.Coins));
        // The values are indexes of the last letter shown in a word, so one more than each is its
        // number of letters. Two paid hints give 2, whether in one word (1 + 1) or in two (0 + 1
        // twice).
        Assert.Equal(2, hints.Values.Sum(last => last + 1));
    }

    [Fact]
    public void AHintWithNothingLeftToShowCostsNothing()
    {
        using var game = Play.NewInstall().AtLevel(20);
        game.Wallet.Set(WALLET_TYPE.TILE, 100);
        int letters = game.Levels.gameController.SelectableWords.Sum(formable => formable.word.Length);

        // Three more hints than there are letters; those three find nothing to show and must not
        // use up items.
        for (int i = 0; i < letters + 3; i++)
            game.Levels.UseHint(WALLET_TYPE.TILE);

        Assert.Equal(100 - letters, game.Wallet.Get(WALLET_TYPE.TILE));
    }

    [Fact]
    public void EveryPaidShuffleTurnsTheLastWordRound()
    {
        using var game = Play.NewInstall().AtLevel(4);
        // With GOAT and COW found, only SHEEP is left on the board.
        game.Swipe("GOAT");
        game.Swipe("COW");
        int price = game.Wallet.GetItem(WALLET_TYPE.SHUFFLE).BuyCost;
        // Without items each shuffle is paid in coins, and there are just enough for six.
        game.Wallet.Set(WALLET_TYPE.SHUFFLE, 0);
        game.Wallet.Set(WALLET_TYPE.COINS, 6 * price);

        List<string> rows = [Letters()];
        for (int paid = 1; paid <= 6; paid++)
        {
            game.Tap("HintShuffleButton");
            game.WaitForBoard();
            rows.Add(Letters());
            Assert.Equal(6 * price - paid * price, game.Coins);
        }

        // Seven rows for six shuffles, as the first was read before any. A paid shuffle that left
        // the word as it was would show as two equal neighbours.
        Assert.Equal(["PEEHS", "SHEEP", "PEEHS", "SHEEP", "PEEHS", "SHEEP", "PEEHS"], rows);

        string Letters() => string.Concat(game.Board.Where(char.IsLetter));
    }

    [Fact]
    public void ALoneWordThatReadsTheSameBothWaysIsDealtAgainForFreeOnceTheBoardNoLongerSpellsIt()
    {
        using var game = Play.NewInstall().AtLevel(220);
        var save = game.Levels.ActiveLevelSaveData!;
        // Marking the other words as found reduces this level to the two that the test needs.
        save.foundLevelWords.UnionWith(game.RemainingWords().Except(["EWE", "PIG"]));
        // Taking PIG out lets the second E fall beside the first, which keeps the W on top: EWE reads nowhere.
        save.boardData = BoardData.Parse("EPIG/W-E-");
        game.Restart();
        game.Tap("PlayButton");
        game.WaitForBoard();
        // Noted before the swipe, so that a charge for the new deal would show.
        var amounts = game.Amounts();

        game.Swipe("PIG");
        game.WaitForBoard();

        Assert.Equal("EWE", Assert.Single(game.Levels.gameController.SelectableWords).word);
        Assert.Equal(amounts, game.Amounts());
        game.AssertBoardHoldsTheRemainingWords();
    }

    /// <summary>
    /// In one row EWE reads the same after a turn, so a shuffle changes nothing and neither coins
    /// nor an item may go. Stacked in a column it can be laid out as a row, which is a change and
    /// is paid for.
    /// </summary>
    [Theory]
    [InlineData("EWE", 0, "EWE", false)]
    [InlineData("EWE", 1, "EWE", false)]
    [InlineData("E---/W---/E---", 0, "EWE", true)]
    public void AShuffleThatCannotChangeTheBoardCostsNothing(string board, int items, string shuffled, bool pays)
    {
        using var game = Play.NewInstall().AtLevel(220);
        var save = game.Levels.ActiveLevelSaveData!;
        save.foundLevelWords.UnionWith(game.RemainingWords().Where(word => word != "EWE"));
        save.boardData = BoardData.Parse(board);
        game.Restart();
        game.Tap("PlayButton");
        game.WaitForBoard();
        int price = game.Wallet.GetItem(WALLET_TYPE.SHUFFLE).BuyCost;
        game.Wallet.Set(WALLET_TYPE.SHUFFLE, items);
        // Exactly one price, so a shuffle paid in coins leaves 0 and a free one leaves the price.
        game.Wallet.Set(WALLET_TYPE.COINS, price);

        game.Tap("HintShuffleButton");
        game.WaitForBoard();

        var (coins, itemsLeft) = pays ? (items > 0 ? price : 0, 0) : (price, items);
        Assert.Equal((shuffled, "", coins, itemsLeft), (game.Board, game.Popup, game.Coins, game.Wallet.Get(WALLET_TYPE.SHUFFLE)));
    }
}
