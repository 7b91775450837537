/*
 * Reaches the menus and rewards that open from the home screen. FromHome sets the player's next
 * level and taps one button; DailyChallengeWith and DailyRewardOn first arrange the daily state
 * and then end in FromHome, so that the screen opens with that state in place. The helpers return
 * the game, which lets a scene go on tapping from there.
 */
using Zorvane.App.Daily;
using Zorvane.App.Economy;

namespace Zorvane.Tools.Gallery;

static partial class Gallery
{
    static void AddMenus(List<GalleryScene> scenes) => scenes.AddRange(
    [
        new("levels", play => FromHome(play, 27, "CategoriesButton")),
        new("levels_open", play => FromHome(play, 27, "CategoriesButton").TapThrough("Chapter 4/ChapterButton")),
        new("levels_last", play => FromHome(play, 985, "CategoriesButton")),
        new("themes", play => FromHome(play, 35, "ThemesButton")),
        new("themes_applied", play => FromHome(play, 100, "ThemesButton").TapThrough("Theme autumn")),
        new("unlock_theme", play => FromHome(play, 27, "ThemesButton").TapThrough("Theme night")),
        new("store", play => FromHome(play, 27, "CoinsButton")),
        new("store_waiting", play =>
        {
            // The advert counts as watched before the store is opened, so the store comes up
            // already waiting.
            StoreManager.Instance.AdWatched();
            FromHome(play, 27, "CoinsButton");
        }),
        new("store_packs", play => FromHome(play, 27, "CoinsButton").Wheel(play.Find("zv.coins1"), -20)),
        new("daily_challenge", play => DailyChallengeWith(play, stepsSolved: 2)),
        new("daily_challenge_celebration", play => DailyChallengeWith(play, stepsSolved: 4)),
        new("daily_challenge_done", play => DailyChallengeWith(play, stepsSolved: 4).Wait(4)),
        new("daily_reward", play => DailyRewardOn(play, day: 4)),
        new("daily_reward_celebration", play => DailyRewardOn(play, day: 6).Tap("CollectButton")),
        new("daily_reward_collected", play => DailyRewardOn(play, day: 6).TapThrough("CollectButton").Wait(3)),
        new("push_reward", play => play.AtHome(27).ReceivePrize("""{"COINS": "250"}""")),
        new("push_reward_hint", play => play.AtHome(27).ReceivePrize("""{"LETTER": "2"}""")),
    ]);

    static Play FromHome(Play play, int nextLevel, string button) => play.AsRegular(nextLevel).TapThrough(button);

    static Play DailyChallengeWith(Play play, int stepsSolved)
    {
        // Steps are marked from the first on without being played, and a number beyond the end of
        // the list marks them all.
        foreach (var step in DailyChallengeManager.Instance.levels.Take(stepsSolved))
            step.isCollected = true;
        return FromHome(play, 27, "DailyChallengeButton");
    }

    static Play DailyRewardOn(Play play, int day)
    {
        // For day 4 this collects days 1 to 3 and moves the clock three days on, which leaves the
        // fourth reward to be collected; day 1 needs no turn.
        for (int past = 1; past < day; past++)
        {
            DailyRewardManager.Instance.CollectDailyReward(null);
            play.Clock.Advance(TimeSpan.FromDays(1));
        }
        CoinCounter.ShowWallet();
        return FromHome(play, 27, "DailyRewardButton");
    }
}
