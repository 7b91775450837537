/*
 * Lists the sights from the splash through home and the levels to the end of the campaign. Each
 * scene drives a newly launched game and has only to stop at the right moment, since Picture
 * settles the game and saves it afterwards. StartDaily and PlayHalfALevel bring a board into play,
 * and Finish solves whichever level is running.
 */
using Zorvane.App.Daily;
using Zorvane.App.Play;

namespace Zorvane.Tools.Gallery;

static partial class Gallery
{
    static void AddMainRoad(List<GalleryScene> scenes) => scenes.AddRange(
        new("splash", play => play.Wait(0.9)) { StartsOnSplash = true },
        new("main_first_visit", play => play.AtHome(2)),
        new("main", play => ComeBackLater(play.AtHome(27))),
        new("main_all_levels_solved", play => ComeBackLater(play.AtHome(1001))),
        new("main_reward_collected", play =>
        {
            ComeBackLater(play.AtHome(27));
            DailyRewardManager.Instance.CollectDailyReward(play.Find("DailyRewardButton").Rect);
        }),
        new("game", PlayHalfALevel),
        new("game_advert_offer", play => play.AtLevel(140).WaitUntil(() => play.Shows("AdButton"), 60)),
        new("game_daily", play => StartDaily(play, difficulty: 3)),
        new("game_finished", play => Finish(play.AtLevel(27))),
        new("game_finished_first", play => Finish(play.AtLevel(2))),
        new("game_finished_daily", play => Finish(StartDaily(play, difficulty: 0))),
        new("game_finished_replay", play =>
        {
            // The next level is 27, so this one counts as solved already and is played again.
            play.AtHome(27).Levels.StartLevel(4);
            Finish(play);
        }),
        new("game_finished_chapter", play => Finish(play.AtLevel(10), seconds: 2.1)),
        new("game_theme_unlocked", play => Finish(play.AtLevel(10), seconds: 5)),
        new("game_finished_last", play => Finish(play.AtLevel(1000), seconds: 2.1)),
        new("game_finished_replay_all_levels_solved", play =>
        {
            play.AtHome(1001).Levels.StartLevel(4);
            Finish(play);
        }));

    // The daily features open in later sessions, and their tips come at the start of one.
    static void ComeBackLater(Play play) => play.InSession(2).Restart();

    static Play StartDaily(Play play, int difficulty)
    {
        play.InSession(3).AtHome(27);
        DailyChallengeManager.Instance.StartGame(difficulty);
        play.WaitForBoard();
        return play;
    }

    static void PlayHalfALevel(Play play)
    {
        play.AtLevel(27);
        // A board may offer no extra word, and the scene then goes on without one.
        if (play.FormableExtraWord() is { } extra)
            play.Swipe(extra);
        play.Swipe(play.FormableWord());
        play.WaitForBoard();
        play.Tap("HintLetterButton");
        play.Tap("HintTileButton");
        // The place is looked up only now, because the word found above has let the tiles move.
        var word = SceneObject.FindFirst<GameController>()!.GetWordPosition(play.FormableWord())!;
        play.Send(InputEvent.Down(word.startPosition.WorldCenter));
        // The pointer stops at 70% of the way and is not lifted, so the picture shows a swipe
        // still being made.
        play.Send(InputEvent.Move(Vector2.Lerp(word.startPosition.WorldCenter, word.endPosition.WorldCenter, 0.7f)));
    }

    /// <summary>
    /// The seconds choose the sight: level 10 shows its finished chapter after 2.1 and the unlocked
    /// theme after 5.
    /// </summary>
    static void Finish(Play play, double seconds = 2)
    {
        play.SolveLevel();
        play.Wait(seconds);
    }
}
