/*
 * Publishes remote configuration to a game and checks what its settings and managers make of it.
 * The tests cover good values, unreadable ones and extreme numbers, and restart the game to tell
 * what is stored from what is fetched. The rule they hold to is that a key which cannot be read
 * changes nothing, while the other keys still apply.
 */
using System.Text.RegularExpressions;
using Zorvane.App;
using Zorvane.App.Configuration;
using Zorvane.App.Daily;
using Zorvane.App.Economy;
using Zorvane.Sandbox;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

public sealed class RemoteValuesTests
{
    [Fact]
    public void ValuesReachTheSettingsAndTheManagersAndOutlastTheNetwork()
    {
        using var game = Play.WithRemote(
            ("hints", """{"hints":[{"name":"shuffle","cost":1},{"name":"TILE","cost":7}]}"""),
            ("daily_reward", """{"days":[{"day":2,"coins":25},{"day":0,"coins":9},{"day":8,"coins":9}]}"""),
            ("daily_challenge", """{"levels":[{"number_of_words":3},{},{"number_of_words":999},{"number_of_words":5},{}]}"""),
            ("iaps", """{"consumable":[{"id":"zv.coins1","prize":{"coins":300}},{"id":"zv.other"}]}"""),
            ("dictionary", """{"languages_enabled":["EN","Pt"]}"""));
        AssertApplied();

        // Without a network the second check can only be met by values stored in the first run.
        game.Sandbox.Network.Mode = NetworkMode.Offline;
        game.Restart();
        AssertApplied();

        void AssertApplied()
        {
            // The lower-case shuffle entry is not taken, so its price stays 80 and not 1, whereas
            // TILE becomes 7.
            Assert.Equal([0, 80, 100, 7], Enum.GetValues<WALLET_TYPE>().Select(type => game.Wallet.GetItem(type).BuyCost));
            Assert.True(Controller.ShouldShowHint_Tile() && !Controller.ShouldShowHint_Shuffle());
            // Days count from one, so day 2 changes the second value; days 0 and 8 lie outside the
            // week and are ignored.
            Assert.Equal(
                [10, 25, 30, 30, 30, 50, 100],
                Enumerable.Range(0, 7).Select(day => DailyRewardManager.Instance.GetDailyRewardLevel(day)!.reward[0].ammount));
            // The empty entry gives 6, the 999 gives 8, and the fifth entry is dropped because
            // there are four steps.
            Assert.Equal([3, 6, 8, 5], DailyChallengeManager.Instance.levels.Select(step => step.nWords));
            Assert.Equal(300, StoreManager.Instance.GetProcessedProduct("zv.coins1")!.coins);
            Assert.Equal(["en", "pt"], Controller.ConfigData.Dictionaries_LanguagesEnabled);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{"start_coins": 5, "ask_initial_language": {"default_language": "\uD800"}}""")]
    [InlineData("""{"start_coins": 5, "coins_per_chapter": 99999999999}""")]
    public void AKeyThatCannotBeReadIsSkippedAndTheLaterOnesApply(string json)
    {
        using var game = Play.WithRemote(("game_setup", json));

        // The coins stay at 100 and not 5, so a key is never applied in part.
        Assert.Equal((100, 200), (Controller.ConfigData.CoinsToStart, Controller.ConfigData.CoinsPerChapter));
        // This value belongs to another key, which must still have been read.
        Assert.Equal(15, Controller.ConfigData.AppHarbr.interstitial_time_limit);
    }

    [Theory]
    [InlineData("-2147483648")]
    [InlineData("0")]
    [InlineData("2147483647")]
    public void TheGamePlaysOnWhateverNumberEveryFieldHolds(string number)
    {
        using var game = Play.WithRemote(
        [
            .. RemoteConfig.RemoteConfigVarString.Select(entry =>
                (entry.key, Regex.Replace(entry.defaultValue!, @"(?<=: |\[)\d+", number))),
        ]);

        // From here the test walks through hints, level ends, rewards, a daily board, a long
        // absence and a restart, where a bad number could throw or hang.
        game.AtLevel(5).Levels.UseHint(WALLET_TYPE.TILE);
        game.SolveLevel();
        game.NextLevel();
        StoreManager.Instance.LevelCompletedAdWatched(useBonus: true);
        DailyChallengeManager.Instance.StartGame(0);
        game.SolveLevel();
        game.LeaveFor(TimeSpan.FromHours(1));
        game.Restart();

        // The balance stays within its range: the largest number fills it without overflowing, and
        // zero or a negative one leaves it at 0.
        Assert.Equal(number == "2147483647" ? int.MaxValue : 0, game.Coins);
    }

    [Fact]
    public void TheStoredSettingsKeepTheirKeysAndLeaveTheDevelopersSwitchesOut()
    {
        using var game = Play.WithRemote(("rewarded_ads", """{"store":{"coins_v2":[100,200,300]}}"""));
        Controller.ConfigData.ShowAllHints = true;
        // The fourth advert repeats the last value: 100 + 200 + 300 + 300 = 900.
        for (int i = 0; i < 4; i++)
            StoreManager.Instance.AdWatched();
        Assert.Equal(200 + 900, game.Coins);

        game.Restart();

        var stored = game.ReadSave("config.dat");
        // The names and the layout are the save format, so changing either one, spelling included,
        // would break the reading of stored settings.
        Assert.Equal("""{"values":[100,200,300],"counter":4}""", stored["_rewardAdStore_Coins"].AsText);
        Assert.Equal("""{"session":1,"levels":4}""", stored["_hintAvalilability_Shuffle"].AsText);
        // After the restart the rewards begin again at 100 although the stored counter is 4, and
        // the switch set above is gone.
        Assert.Equal((100, false), (Controller.ConfigData.RewardAdStore_Coins.GetValue(), Controller.ConfigData.ShowAllHints));
    }

    [Fact]
    public void AHintKeepsLastRunsPriceWhenItsKeyCannotBeRead()
    {
        string hints = """{"hints": [{"name": "LETTER", "cost": 7}]}""";
        // The lambda captures the variable and not its text, so the assignment below makes the
        // next start publish broken JSON.
        using var game = Play.NewInstall(
            options: new() { BeforeStart = sandbox => sandbox.RemoteConfig.Publish("hints", hints) });

        hints = "{oops";
        game.Restart();

        // The price of 7 can only come from the stored settings, and the wallet has to take it
        // from there too.
        Assert.Equal((7, 7), (Controller.ConfigData.HintCost_Letter, game.Wallet.GetItem(WALLET_TYPE.LETTER).BuyCost));
    }
}
