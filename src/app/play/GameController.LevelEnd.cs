using System.Collections;
using Zorvane.Puzzle.Levels;

namespace Zorvane.App.Play;

// From the last word to the next level. Each step waits while the player is on another screen, so as not to pull them back.
public sealed partial class GameController
{
    const float PanelDelay = 0.5f;

    Routine? levelEnd;

    /// <summary>The level-end panel of a daily board has been dismissed.</summary>
    bool wasLevelLeft;

    /// <summary>Fades the board out, and the first level not yet completed in.</summary>
    public void NextLevel()
    {
        SoundManager.Instance.Play(Macros.SOUNDS.BTN_CLICK);
        RunLevelEnd(FadeToNextLevel());
    }

    /// <summary>Goes back to the screen from which the daily board was started.</summary>
    public void LeaveLevel() => RunLevelEnd(GoBack());

    void CompleteLevel(LevelData level)
    {
        gridHandler.NotifyLevelCompleted();
        activeLevelComplete = true;
        GameManager.Instance.LevelCompleted(
            level.LevelIndex, activeLevelGameMode, level.difficulty, out bool isProgress, out bool endsChapter, out string theme);
        RunLevelEnd(OpenPanel());

        IEnumerator OpenPanel()
        {
            yield return Wait.Seconds(PanelDelay);
            while (!IsOnScreen)
                yield return null;
            levelCompleteHandler.ShowLevelComplete(level.LevelNumber, isProgress, endsChapter, theme, activeLevelGameMode);
        }
    }

    static IEnumerator UntilFreeToMoveOn()
    {
        while (!IsOnScreen || GameManager.Instance.IsAskingForRating)
            yield return null;
    }

    IEnumerator FadeToNextLevel()
    {
        FadeBoard(0, UIAnimation.Style.EaseOut);
        yield return Wait.Seconds(fadeDuration);
        yield return UntilFreeToMoveOn();
        levelEnd = null;
        GameManager.Instance.StartNextLevel();
        FadeBoard(1, UIAnimation.Style.EaseIn, from: 0);
    }

    IEnumerator GoBack()
    {
        yield return UntilFreeToMoveOn();
        wasLevelLeft = true;
        ScreenManager.Instance.Back();
    }

    void RunLevelEnd(IEnumerator steps)
    {
        levelEnd?.Stop();
        levelEnd = StartRoutine(steps);
    }

    void CancelLevelEnd()
    {
        levelEnd?.Stop();
        wasLevelLeft = false;
        UIAnimation.DestroyAllAnimations(boardContainer.Object);
        boardContainer.Object.GetOrAdd<FadingGroup>().Alpha = 1;
    }

    void FadeBoard(float to, UIAnimation.Style style, float from = 1) =>
        UIAnimation.Alpha(boardContainer.Object, from, to, fadeDuration).Eased(style).PlayAtOnce();
}
