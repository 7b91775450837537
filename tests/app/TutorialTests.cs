/*
 * Checks when each tutorial step appears, what ends it and what holds it back. A test puts the
 * game at a level or on the home screen, naming the steps that matter to it, and reads
 * Tutorial.currentStep, where STEP.COUNT means that no step is showing. Steps wait for their turn
 * and their screen, and finished ones are remembered across restarts. The game field is new for
 * each test, as xUnit creates the class anew each time.
 */
using Zorvane.App;
using Zorvane.App.Daily;
using Zorvane.App.Tutorial;
using Zorvane.Foundation.Frame;
using Zorvane.Sandbox;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

public sealed class TutorialTests : IDisposable
{
    readonly Play game = Play.NewInstall();

    static OnBoardingManager Tutorial => OnBoardingManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstLevelTakesItsWordsInOrderAndResumesAfterAVisitHome()
    {
        game.Tap("PlayButton");
        game.Wait(1);
        // DOG is a word of this level, but it is refused until CAT has been found.
        Assert.False(game.Levels.CheckWordFoundOnboarding("DOG"));
        game.Swipe("CAT");
        game.Wait(1);

        game.Press(Key.Back);
        game.Settle();
        // Leaving the board takes the step off the screen without finishing it, so the lesson goes
        // on with DOG on return.
        Assert.Equal(("main", STEP.COUNT), (game.Screen, Tutorial.currentStep));
        game.Tap("PlayButton");
        game.Wait(1);

        Assert.Contains(game.Texts(), text => text.EndsWith("Now swipe DOG."));
        game.SolveLevel();
        game.NextLevel();
        Assert.True(Tutorial.IsStepDone(STEP.FIRST_LEVEL) && Tutorial.IsSecondStepActive());
    }

    [Fact]
    public void AShuffleThatTheServerOffersEarlyCannotBuryTheWordThatTheLessonAsksFor()
    {
        using var early = Play.WithRemote(("hints", """{"hints": [{"name": "SHUFFLE", "cost": 100}]}"""));
        early.TapThrough("PlayButton").Swipe("CAT");
        early.Wait(1);
        var (board, amounts) = (early.Board, early.Amounts());

        early.TapThrough("HintShuffleButton");
        // A shuffle here could move the letters of DOG to where they cannot be swiped. The tap
        // must neither change the board nor take the 100 coins or a free shuffle.
        Assert.Equal(board, early.Board);
        Assert.Equal(amounts, early.Amounts());
    }

    [Fact]
    public void ADailyBoardPlayedBeforeTheFirstLevelIsNotWalkedThrough()
    {
        DailyChallengeManager.Instance.StartGame(3);
        game.Wait(1);

        Assert.Equal(STEP.COUNT, Tutorial.currentStep);
    }

    /// <summary>
    /// All three hint steps are named for each level, yet a row expects one at most. Levels 3 and 6
    /// expect none, so a hint is neither explained early nor made up for on a later level.
    /// </summary>
    [Theory]
    [InlineData(3, STEP.COUNT)]
    [InlineData(4, STEP.SHUFFLE)]
    [InlineData(6, STEP.COUNT)]
    [InlineData(8, STEP.LETTER)]
    [InlineData(16, STEP.TILE)]
    public void AHintIsExplainedOnTheVeryLevelThatBringsIt(int level, STEP step)
    {
        game.AtLevel(level, STEP.SHUFFLE, STEP.LETTER, STEP.TILE);

        Assert.Equal(step, Tutorial.currentStep);
    }

    [Fact]
    public void StepsThatFallDueTogetherComeOneAfterTheOther()
    {
        game.AtLevel(4, STEP.SHUFFLE);
        // Asked for while the shuffle step is still showing, so it has to wait: one button is on
        // screen, not two. Using the shuffle ends the first step and lets this one in.
        Tutorial.StartStep(STEP.REMOVE_ADS);
        Assert.Single(game.FindShown("GotItButton"));

        game.Tap("HintShuffleButton");
        Assert.Equal(STEP.REMOVE_ADS, Tutorial.currentStep);
        Assert.Single(game.Sent("tutorial_complete"));

        game.Restart();
        Assert.True(Tutorial.IsStepDone(STEP.SHUFFLE));
    }

    [Fact]
    public void TheDailyGiftIsExplainedOnlyWhileTheHomeScreenShows()
    {
        game.InSession(2).AtHome(5, STEP.DAILY_CHALLENGE, STEP.DAILY_GIFT).Restart();
        Assert.Equal(STEP.DAILY_CHALLENGE, Tutorial.currentStep);
        game.Settle();

        game.Tap("DailyChallengeButton");
        // The gift step is still due, but it must stay hidden on this screen and appear after the
        // return home.
        Assert.Equal(("daily_challenge", STEP.COUNT), (game.Screen, Tutorial.currentStep));
        ScreenManager.Instance.Home();
        game.Wait(1);

        Assert.Equal(STEP.DAILY_GIFT, Tutorial.currentStep);
    }

    [Theory]
    [InlineData(1, STEP.SHUFFLE)]
    [InlineData(9, STEP.COUNT)]
    public void AHintWhoseButtonIsHiddenIsNotExplained(int opensInSession, STEP step)
    {
        // The installation is in its first session, so 1 shows the button and 9 keeps it hidden.
        // The value is set before AtLevel so that the level opens with it.
        Controller.ConfigData.HintAvailability_Shuffle.session = opensInSession;

        game.AtLevel(4, STEP.SHUFFLE);

        Assert.Equal((step, step == STEP.SHUFFLE), (Tutorial.currentStep, game.Shows("HintShuffleButton")));
    }

    [Fact]
    public void TheDailyGiftIsNotExplainedBeforeItsButtonShows()
    {
        // Without remote values the step is due a session before the feature opens.
        game.AtHome(6, STEP.DAILY_GIFT).Sandbox.Network.Mode = NetworkMode.Stalled;
        game.Restart();
        Assert.Equal((STEP.COUNT, false), (Tutorial.currentStep, game.Shows("DailyRewardButton")));

        game.Restart();
        // A step held back for want of its button must not count as done, or it would be missing
        // here.
        Assert.Equal((STEP.DAILY_GIFT, true), (Tutorial.currentStep, game.Shows("DailyRewardButton")));
    }
}
