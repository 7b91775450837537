/*
 * Checks which of the promoted games are offered, and what a click on one pays and reports. The
 * tests drive the CrossSellingManager directly and read the results from the hub's coins, the
 * opened links and the analytics events.
 */
using Zorvane.Online.Promotion;
using static Zorvane.Online.Promotion.CrossSellingManager;

namespace Zorvane.Tests.Online;

public sealed class CrossSellingTests
{
    static CrossSellingManager Promotion => CrossSellingManager.Instance;

    [Theory]
    [InlineData("", "PEBBLE_PATH NUMBER_NEST HEXA_BLOOM")]
    [InlineData("MOON_GARDEN nothing ZORVANE TINY_HARBOR", "MOON_GARDEN TINY_HARBOR")]
    [InlineData("moon_garden COUNT 5", "PEBBLE_PATH NUMBER_NEST HEXA_BLOOM")]
    public void EachPromotedGameIsOfferedOnceInOrder(string remoteNames, string expected)
    {
        using var game = new OnlineGame();
        Promotion.SetPromoGames(remoteNames.Split(' '));
        game.Step();

        List<OTHER_GAMES> offered = [];
        while (Promotion.GetGameToPromote() is { } row)
        {
            Assert.NotNull(row.Icon);
            offered.Add(row.Key);
            // Marking the game takes it out of the offers; without this the loop would not end.
            Promotion.SetGameToInstall(row.Key);
        }
        Assert.Equal(expected, string.Join(' ', offered));
    }

    [Fact]
    public void AClickPaysAtOnceAndALateInstallationIsReportedOnce()
    {
        using var game = new OnlineGame();
        game.Step();
        Promotion.SetGameReward("NUMBER_NEST", 75);
        Promotion.SetGameReward("nothing", 1);
        var row = Promotion.Games[OTHER_GAMES.NUMBER_NEST];
        Promotion.OpenAppStore(row.Key, INSTALL_ORIGIN.ENDSCREEN);
        Promotion.SetGameToInstall(row.Key);
        Promotion.CollectReward(row);
        // The app has not been installed in this time, so only the click is reported, although the
        // coins are already paid.
        game.Wait(61);

        Assert.Equal(75, game.Hub.Coins);
        Assert.EndsWith(
            "?id=com.tarvolin.numbernest&utm_source=cross_selling&utm_medium=zorvane&utm_campaign=endscreen",
            Assert.Single(game.Sandbox.Links.Opened));
        Assert.Equal("clicked", Assert.Single(game.Events("analytics", "CROSS_SELLING")).Values.Keys.Single());

        // The installation shows only after a restart: the first run that finds it reports it, and
        // the next stays silent.
        foreach (int reports in new[] { 1, 0 })
        {
            game.Restart();
            game.Sandbox.InstalledApps.Packages.Add(row.GetSchema());
            game.Wait(5.1);
            Assert.Equal(reports, game.Events("analytics", "CROSS_SELLING").Count);
        }
    }
}
