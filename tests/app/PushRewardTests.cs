/*
 * Sends push data to a game at home on level 9 and checks what reaches the wallet and which popups
 * appear. The popups come one after another, and the prizes must arrive even if the game quits
 * before they are shown.
 */
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

public sealed class PushRewardTests : IDisposable
{
    readonly Play game = Play.NewInstall().AtHome(9);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePrizesOfOneMessageAreShownInTurn()
    {
        // Tile hints are not offered yet at this level.
        Push(("COINS", "50"), ("FOO", "1"), ("LETTER", "2"), ("SHUFFLE", "-1"), ("TILE", "3"));

        // Five entries give three popups: the unknown name and the negative amount are dropped.
        for (int prize = 0; prize < 3; prize++)
        {
            game.Wait(1);
            Assert.Equal("push_reward", game.Popup);
            game.Press(Key.Back);
        }
        game.Wait(1);

        Assert.Equal("", game.Popup);
        // The three tile hints are paid as shuffles, 1 + 3 = 4, and the tile stock stays at 1.
        Assert.Equal([250, 4, 3, 1], game.Amounts());
    }

    [Fact]
    public void QuittingKeepsThePrizesThatWereStillWaiting()
    {
        Push(("COINS", "50"), ("LETTER", "2"));

        game.Restart();

        Assert.Equal(3, game.Wallet.Get(WALLET_TYPE.LETTER));
    }

    [Fact]
    public void AHugePrizeFillsTheWalletAndNoMore()
    {
        // The number is far beyond an int and is cut to the largest one.
        Push(("COINS", "99999999999999999999"));
        game.Settle();
        game.Press(Key.Back);
        // The counter on the screen needs time to reach the amount.
        game.Wait(10);

        Assert.Equal(int.MaxValue, game.Coins);
        Assert.Contains($"{int.MaxValue}", game.Texts());
    }

    static void Push(params (string Key, string Value)[] data) => Controller.ProcessPushData(data.ToDictionary());
}
