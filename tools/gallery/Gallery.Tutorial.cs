/*
 * Pictures the tutorial by bringing the player to a level or to home with the step that is due
 * there. Steps that depend on play go further: WalkThrough finds words first, and
 * FindFirstExtraWord looks for a fitting board.
 */
using Zorvane.App.Tutorial;

namespace Zorvane.Tools.Gallery;

static partial class Gallery
{
    static void AddTutorial(List<GalleryScene> scenes) => scenes.AddRange(
        new("tutorial_first_level_1", play => WalkThrough(play, words: 0)),
        new("tutorial_first_level_2", play => WalkThrough(play, words: 1)),
        new("tutorial_first_level_3", play => WalkThrough(play, words: 2)),
        new("tutorial_second_level", play => play.AtLevel(2, STEP.SECOND_LEVEL)),
        new("tutorial_shuffle", play => play.AtLevel(4, STEP.SHUFFLE)),
        new("tutorial_letter", play => play.AtLevel(8, STEP.LETTER)),
        new("tutorial_tile", play => play.AtLevel(16, STEP.TILE)),
        new("tutorial_daily_challenge", play => ComeBackLater(play.AtHome(9, STEP.DAILY_CHALLENGE))),
        new("tutorial_daily_gift", play => ComeBackLater(play.AtHome(9, STEP.DAILY_GIFT))),
        new("tutorial_extra_word", FindFirstExtraWord),
        new("tutorial_remove_ads", play =>
        {
            play.AtLevel(9);
            OnBoardingManager.Instance.StartStep(STEP.REMOVE_ADS);
        }));

    /// <summary>
    /// With 2 words the picture shows the first level's third stage, and with 0 its start.
    /// </summary>
    static void WalkThrough(Play play, int words)
    {
        play.AtLevel(1, STEP.FIRST_LEVEL);
        for (int i = 0; i < words; i++)
        {
            play.Swipe(play.FormableWord());
            play.Wait(1);
        }
    }

    static void FindFirstExtraWord(Play play)
    {
        int level = 20;
        // Not every board holds an extra word, so levels are tried upwards from 20 until one does;
        // the swipe below relies on that.
        while (play.AtLevel(level, STEP.EXTRA_WORD).FormableExtraWord() is null)
            level++;
        play.Swipe(play.FormableExtraWord()!);
    }
}
