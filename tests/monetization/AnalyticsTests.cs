/*
 * Exercises the analytics layer by calling its logging methods and comparing what the sandbox
 * services recorded. The constructor steps the game once before a test uses the manager. Both
 * tests read events back through the base class's Events, as text of the form "NAME key=value", so
 * names, values and order are all compared.
 */
using Zorvane.Monetization.Analytics;
using static Zorvane.Monetization.Analytics.AnalyticsManager;

namespace Zorvane.Tests.Monetization;

public sealed class AnalyticsTests : MonetizationTest
{
    public AnalyticsTests() => Game.Step();

    static AnalyticsManager Layer => AnalyticsManager.Instance;

    [Fact]
    public void FactsBecomeEventsWithDerivedNamesAndValues()
    {
        (Action Fact, string[] Events)[] cases =
        [
            (() => Layer.LogGameStarted(GAME_MODE.DAILY, 12, 2),
                ["DAILY_GAME_STARTED level_id=12_2", "level_start level_name=daily_12_2"]),
            (() => Layer.LogGameStarted(GAME_MODE.CAMPAIGN, 12, 2), ["GAME_STARTED level_id=12", "level_start level_name=12"]),
            (() => Layer.LogHintUsed(HINTS.LETTER, true, 60),
                ["HINT_USED type=LETTER payment=coins",
                    "spend_virtual_currency item_name=LETTER virtual_currency_name=COINS value=60"]),
            (() => Layer.LogHintUsed(HINTS.TILE, false, 60),
                ["HINT_USED type=TILE payment=hints",
                    "spend_virtual_currency item_name=TILE virtual_currency_name=TILE value=1"]),
            (() => Layer.LogHintUsed(HINTS.NONE, false, 0), ["HINT_USED type=NONE payment=hints"]),
            (() => Layer.LogShowRewarded(REWARD_ORIGIN.STORE),
                ["REWARDED type=REWARDED_STARTED origin=STORE", "ADS type=REWARDED_STARTED origin=STORE"]),
            (() => Layer.LogFirebaseLTV(1500, "USD", 1, "", null),
                ["paid_ad_impression valuemicros=1500 currency=USD precision=1 adunitid=- network=-"]),
            (() => Layer.LogAppRater(APPRATER.STARS, 4), ["APPRATER_RATE_GIVEN value=4"]),
            (() => Layer.LogAppRater(APPRATER.OPEN_STORE, 4), ["APPRATER_OPEN_STORE"]),
            (() => Layer.LogInitialLanguageSelection(true, "en", "pt-br"),
                ["INITIAL_LANGUAGE value=PT-BR origin=en status=EN -> PT-BR"]),
            (() => Layer.LogInitialLanguageSelection(false, "en", "en"),
                ["INITIAL_LANGUAGE value=NO_CHANGE origin=en status=NO_CHANGE"]),
            (() => Layer.LogFirebaseLevelStarted(isDaily: true, 3), []),
            (() => Layer.LogScreen("settings"), ["screen_view screen_name=settings", "SCREEN type=settings"]),
        ];
        // The cases share one running game and therefore one growing event record. Comparing only
        // what was added after the count taken before each call keeps them independent, and an
        // empty expectation means that the call sent nothing.
        foreach (var (fact, events) in cases)
        {
            int before = Events().Count;
            fact();
            Assert.Equal(events, Events().Skip(before));
        }
    }

    [Fact]
    public void TheSocialNetworkGetsEventsOnlyOnceStartedAndWithoutAnArraysEmptyTexts()
    {
        LoggerParameter[] parameters = [new("empty", ""), new("count", 3), new("time", 2.0)];
        Layer.LogEvent("EARLY", parameters);
        Sandbox.AppEvents.IsInitialized = true;
        Layer.LogEvent("ARRAY", parameters);
        Layer.LogEvent("LIST", parameters.ToList());

        // EARLY is missing because the social network was not yet initialised when it was logged.
        // The same parameters lose their empty text when passed as an array but keep it when
        // passed as a list.
        Assert.Equal(["ARRAY count=3 time=2", "LIST empty= count=3 time=2"], Events(service: "app-events"));
        Assert.Equal(3, Events().Count);
        // The analytics service gets all three events, EARLY included, with the empty text kept
        // and the int 3 arriving as a long.
        Assert.All(Sandbox.Analytics.Sent, sent => Assert.Equal<object?>(["", 3L, 2.0], sent.Values.Values));
    }
}
