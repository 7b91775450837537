/*
 * Checks what survives or is left out when play is interrupted: time away, a crash, and a
 * configuration that cannot be read. Each test starts a new install, disturbs it and compares what
 * the game then reports.
 */
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

public class AppEdgeTests
{
    [Fact]
    public void TimeInTheBackgroundOrUnderAnAdvertIsNotPlayTime()
    {
        using var game = Play.NewInstall().AtLevel(5);
        int before = game.Levels.PlayTime;

        game.LeaveFor(TimeSpan.FromMinutes(2));
        Assert.False(game.Levels.ShouldShowRewardedAds());
        game.Wait(1);
        Ferrox.Ads.AdsManager.Instance.ShowInterstitial();
        game.Wait(10);
        game.Tap("CloseAdvertButton");
        game.Wait(1);

        // Only the two waits of one second count, in milliseconds; the two minutes away and the
        // ten seconds of advert do not.
        Assert.Equal(before + 2000, game.Levels.PlayTime, tolerance: 100);
    }

    [Fact]
    public void TheLanguageSurvivesACrashBeforeTheFirstWord()
    {
        using var game = Play.NewInstall();
        game.Tap("Deutsch");
        game.Tap("PlayButton");
        game.WaitForBoard();

        game.Crash();

        Assert.Equal(("de", "main", 200), (Controller.CurrentLanguage, game.Screen, game.Coins));
    }

    [Fact]
    public void AHintKeepsLastRunsPriceWhenItsKeyCannotBeRead()
    {
        string hints = """{"hints": [{"name": "LETTER", "cost": 7}]}""";
        using var game = Play.NewInstall(
            options: new() { BeforeStart = sandbox => sandbox.RemoteConfig.Publish("hints", hints) });

        // BeforeStart captured the variable and not its first text, so the restart publishes this
        // broken one.
        hints = "{oops";
        game.Restart();

        Assert.Equal((7, 7), (Controller.ConfigData.HintCost_Letter, game.Wallet.GetItem(WALLET_TYPE.LETTER).BuyCost));
    }
}
