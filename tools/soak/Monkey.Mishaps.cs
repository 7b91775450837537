using Zorvane.App.Economy;
using static Zorvane.Tools.Soak.Checks;

namespace Zorvane.Tools.Soak;

// What happens to the window, the clock, the services and the process.
sealed partial class Monkey
{
    void Resize() => play.Resize(chance.OneOf(540, 540, 240, 333, 720, 1280), chance.OneOf(960, 960, 320, 701, 1200));

    void ChangeFocus() => play.Runtime.SetFocus(chance.OneIn(2));

    void Leave() => play.LeaveFor(TimeSpan.FromMinutes(chance.OneOf(0.1, 2, 10, 600, 1500, 5000)));

    void MoveTheClock() =>
        play.Clock.Advance(TimeSpan.FromHours(chance.OneOf(1, 13, 24, 25, 24 * 31, 24 * 400, -1, -25, -24 * 40)));

    void UpsetAService()
    {
        play.Sandbox.Upset(chance);
        Note($"{play.Sandbox.Network.Mode}");
    }

    void SendAPrize() => play.Push($$"""{"{{chance.OneOf("COINS", "SHUFFLE", "LETTER", "TILE")}}": "{{chance.Next(1, 60)}}"}""");

    /// <summary>Another device of the same player gets a few levels ahead.</summary>
    void PlayElsewhere() =>
        play.PlantBackup(Outside.Backup(level: (IsInGame ? play.Levels.CurrentLevelNumber : 0) + chance.Next(5)));

    /// <summary>Purchases cost a monkey nothing, so it would never run short by itself.</summary>
    void SpendEverything()
    {
        if (!IsInGame)
            return;
        foreach (var type in play.Wallet.wallet.items.Select(item => item.Key).ToList())
            play.Wallet.Use(type, play.Wallet.Get(type));
        CoinCounter.ShowWallet();
    }

    /// <summary>A clean quit keeps the whole wallet; prizes that were still on their way may come on top.</summary>
    void Quit() => Restart(play.Quit, IsInGame ? play.Amounts() : []);

    void Crash() => Restart(play.Kill, amounts: []);

    void Restart(Action end, int[] amounts)
    {
        int level = IsInGame ? play.Levels.LastCompletedLevelNumber : 0;
        end();
        play.StartOnTheSplash();
        Restarts++;
        // Now and then the splash too gets its share of inputs.
        if (chance.OneIn(4))
            return;
        play.WaitForFirstScreen();
        Require(play.Levels.LastCompletedLevelNumber >= level, $"Level {level} was lost.");
        Require(
            play.Amounts().Zip(amounts).All(amount => amount.First >= amount.Second),
            $"The wallet went from {string.Join('/', amounts)} to {string.Join('/', play.Amounts())}.");
    }
}
