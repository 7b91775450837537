/*
 * Plays a new installation from its first tap up to level 6, following the tutorial's
 * instructions, and then restarts in the middle of a board. The steps build on each other: the
 * hints used and coins earned on the way explain the final amounts.
 */
using Zorvane.App.Economy;
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class FirstChapterTests
{
    [Fact]
    public void ANewPlayerIsLedThroughTheFirstChapterAndComesBackToTheSameBoard()
    {
        using var game = Play.NewInstall();
        game.Tap("PlayButton");
        game.WaitUntil(() => game.Texts().Contains("Swipe across the letters to spell CAT."));
        game.Settle();
        Assert.False(game.Shows("BackButton") || game.Shows("CoinsButton"));

        game.Swipe("CAT");
        game.WaitUntil(() => game.Texts().Contains("Great!"));
        game.Swipe("DOG");
        game.TapWhenLive("GotItButton");
        game.Swipe("FISH");
        game.TapWhenLive("NextLevelButton");

        game.TapWhenLive("Tutorial SECOND_LEVEL/GotItButton");
        PlayOnTo(4);
        game.TapWhenLive("Tutorial SHUFFLE/GotItButton");
        game.Tap("HintShuffleButton");
        PlayOnTo(6);
        // 200 coins to begin with and 250 for the finished chapter; the shuffle at level 4 came
        // from the stock and cost nothing.
        game.AssertCoins(200 + 250);

        game.ClearTheWay();
        // The stock is now empty, so this shuffle costs 100 coins.
        game.Tap("HintShuffleButton");
        game.Swipe(game.FormableWord());
        game.WaitForBoard();
        // Taken after a shuffle and a found word, so the restart has to bring back both and not
        // just the level.
        string board = game.Board;

        game.Restart();
        Assert.Contains("Play level 6", game.Texts());
        game.ClearHome();
        game.Tap("PlayButton");
        game.WaitForBoard();
        Assert.Equal(board, game.Board);
        Assert.Equal((0, 1), (game.Wallet.Get(WALLET_TYPE.SHUFFLE), game.Wallet.Get(WALLET_TYPE.LETTER)));
        game.AssertCoins(200 + 250 - 100);

        void PlayOnTo(int level)
        {
            while (game.Level < level)
            {
                game.SolveLevel();
                game.NextLevel();
            }
        }
    }
}
