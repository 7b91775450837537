/*
 * Starts tutorial steps and checks that they end when they should and leave the game usable. The
 * first test opens a tip several times through OnBoardingManager and answers it differently each
 * time, counting the end events. The other two play real lessons, one broken off and taken up
 * again, the other skipped by swiping a word. The game in the field is new for each case, and each
 * test moves it to the level it needs.
 */
using Zorvane.App.Tutorial;
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class TutorialOverlayTests : IDisposable
{
    readonly Play game = Play.NewInstall();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(STEP.SECOND_LEVEL, null)]
    [InlineData(STEP.SHUFFLE, "HintShuffleButton")]
    [InlineData(STEP.LETTER, "HintLetterButton")]
    [InlineData(STEP.TILE, "HintTileButton")]
    [InlineData(STEP.EXTRA_WORD, null)]
    [InlineData(STEP.REMOVE_ADS, "CoinsButton")]
    [InlineData(STEP.DAILY_CHALLENGE, "DailyChallengeButton")]
    [InlineData(STEP.DAILY_GIFT, "DailyRewardButton")]
    public void ATipEndsByItsButtonByTheBackKeyAndByWhatItPointsAt(STEP step, string? target)
    {
        game.AtHome(20).InSession(2).Restart();
        // The two daily tips point at buttons of the home screen, so they are tried there. The
        // others are tried in a level.
        if (step is not (STEP.DAILY_CHALLENGE or STEP.DAILY_GIFT))
            game.AtLevel(20);
        string screen = game.Screen;
        int ends = 0;
        OnBoardingManager.OnStepEnded += _ => ends++;

        EndBy(() => game.Tap("GotItButton"));
        EndBy(() => game.Press(Key.Back));
        // Checked before the target is tapped, as that tap may lead to another screen. The back
        // key must close only the tip, and neither leave the screen nor quit.
        Assert.Equal(screen, game.Screen);
        Assert.False(Application.IsQuitting);
        if (target is not null)
            EndBy(() => game.Tap(target));

        // Starts the step afresh and resets the counter, so each answer is judged alone. Nothing
        // settles after the answer: the step must have ended once, and its tip be gone, by the
        // time the answer returns.
        void EndBy(Action answer)
        {
            ends = 0;
            OnBoardingManager.Instance.StartStep(step);
            game.Settle();
            Assert.True(game.Shows($"Tutorial {step}"));
            answer();
            Assert.Equal((1, false), (ends, game.Shows($"Tutorial {step}")));
        }
    }

    [Fact]
    public void LeavingTheFirstLessonFreesTheHomeScreenAndTheLessonGoesOnWhereItBrokeOff()
    {
        game.AtLevel(1, STEP.FIRST_LEVEL).Swipe("CAT");
        game.Press(Key.Back);
        game.Settle();
        Assert.True(game.Shows("SettingsButton"));

        game.Tap("PlayButton");
        game.Settle();
        // CAT was swiped before leaving, so the lesson has to go on with its second word and not
        // begin again.
        Assert.Contains("Words run up and down too. Now swipe DOG.", game.Texts());
        game.Swipe("DOG");
        game.Wait(1);
        // Measured from the corner of the grid, so the point moves along with it.
        game.Tap(game.Find("Grid").Rect.WorldBounds.Min + new Vector2(200, 40));
        game.Swipe("FISH");
        game.NextLevel();
        Assert.Equal(2, game.Level);
    }

    [Fact]
    public void TheSecondLevelsTipMakesWayForAPlayerWhoJustSwipes()
    {
        game.AtLevel(2, STEP.SECOND_LEVEL);
        // Swipes without touching the tip, which has to give way by itself.
        game.Swipe(game.FormableWord());
        Assert.False(game.Shows("GotItButton"));
    }
}
