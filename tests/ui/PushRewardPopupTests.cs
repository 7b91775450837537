/*
 * Hands the player prizes as JSON and checks that each is paid once, however its popup is closed.
 * One test goes through taps, keys and a restart and then compares the wallet before and after a
 * crash. The other sends two prizes at once and checks that they take their turns.
 */
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class PushRewardPopupTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each case, so each one starts from a fresh
    /// install, and Dispose ends it.
    /// </summary>
    readonly Play game = Play.NewInstall().AtHome(30);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("CollectButton")]
    [InlineData("CollectButton CollectButton Esc")]
    [InlineData("CloseButton")]
    [InlineData("CoinsButton")]
    [InlineData("Beside")]
    [InlineData("Esc")]
    [InlineData("Quit")]
    public void ThePrizeIsPaidOnceHoweverThePopupCloses(string moves)
    {
        game.ReceivePrize("""{"COINS": "50"}""");
        Assert.Contains("You won 50 coins!", game.Texts());

        // The moves follow each other without settling in between, so a second tap or Esc can
        // arrive while the popup is still closing.
        foreach (string move in moves.Split(' '))
        {
            Action make = move switch
            {
                "Esc" => () => game.Press(Key.Back),
                "Beside" => () => game.Tap(new Vector2(10, 100)),
                "Quit" => game.Restart,
                _ => () => game.Tap(move),
            };
            make();
        }

        // The 200 coins of a new player and the prize of 50.
        game.AssertCoins(250);
        Assert.Equal("", game.Popup);
        game.Crash();
        Assert.Equal(250, game.Coins);
    }

    [Fact]
    public void DismissingOnePrizeEarlyLeavesTheNextItsWholeTurn()
    {
        game.ReceivePrize("""{"LETTER": "2", "TILE": "3"}""");
        Assert.Contains("Letter hints won: 2", game.Texts());

        game.Tap("CollectButton");
        // Comes straight after the tap, to cut the first popup's closing short.
        game.Press(Key.Back);
        game.Wait(3);
        Assert.Contains("Tile hints won: 3", game.Texts());
        // The tile popup is showing but the last amount is still 1. It becomes 1 + 3 = 4 after
        // that popup has been collected.
        Assert.Equal([200, 1, 3, 1], game.Amounts());

        game.TapThrough("CollectButton").Wait(1.5);
        Assert.Equal("", game.Popup);
        Assert.Equal([200, 1, 3, 4], game.Amounts());
    }
}
