/*
 * Fills the progress card after a solved level and plays its bar. ShowDailyProgress and
 * ShowChapterProgress set the texts and the layout, then start AnimateProgress, which fades the
 * overlay in, waits a second, moves the bar on by one level and brings out any chapter coins. If a
 * theme was unlocked, it then exchanges the finished-level panel for the theme panel.
 */
using System.Collections;
using System.Globalization;
using Zorvane.App;
using Zorvane.App.Daily;
using Zorvane.App.Play;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Localization;
using Zorvane.UI.Shared;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.UI.LevelEnd;

public sealed partial class UILevelCompletedHandler
{
    public float fadeInAnimDuration = 0.35f, progressBarAnimDuration = 0.5f;

    SceneObject progressCard = null!, coinContainer = null!;
    Label rewardProgressTitleText = null!, rewardProgressText = null!, coinAmountText = null!;
    Slider rewardProgressSlider = null!;
    Rectangle rewardProgressTransform = null!, coinMarker = null!;
    /// <summary>
    /// True from the showing of a completed chapter until ShowChapterCoins runs. Both the end of
    /// the bar and Hide call that method, and whichever comes first clears the flag, so the coins
    /// are shown once.
    /// </summary>
    bool owesChapterCoins;

    void ShowDailyProgress()
    {
        rewardProgressTransform.X = 0;
        coinContainer.SetActive(false);
        DailyChallengeManager.Instance.GetDailyProgress(out int solved, out int total, out _);
        rewardProgressTitleText.SetLocalizedText(LocalizationKeyEnum.DAILY_CHALLENGE);
        // Copied after the title is set, and replaces the next-level text that ShowLevelComplete
        // gave the interlude.
        interlude.Text = rewardProgressTitleText.Text;
        nextLevelText.SetLocalizedText(LocalizationKeyEnum.CONTINUE);
        StartRoutine(AnimateProgress(solved, total, themeUnlocked: ""));
    }

    void ShowChapterProgress(int completedLevelNumber, bool chapterCompleted, string themeUnlocked)
    {
        // Moves the bar left to make room for the coins; daily progress puts it back at 0.
        rewardProgressTransform.X = -50;
        coinContainer.SetActive(true);
        coinAmountText.ShowGain(Controller.ConfigData.CoinsPerChapter);
        rewardProgressTitleText.SetLocalizedText(LocalizationKeyEnum.PACK_REWARD);
        (themeUnlockID, owesChapterCoins) = (themeUnlocked, chapterCompleted);
        // With a new theme, the way on leads through the theme panel's two buttons instead.
        nextLevelButton.Object.SetActive(themeUnlocked == "");
        var pack = GameManager.Instance.ActivePackInfo!;
        // In a pack of 10 levels with a FromLevelIndex of 20, a completed number of 23 shows as 3
        // / 10.
        StartRoutine(AnimateProgress(completedLevelNumber - pack.FromLevelIndex, pack.NumLevelsInPack, themeUnlocked));
    }

    IEnumerator FadeIn()
    {
        UIAnimation.Alpha(uiContainer.Object, 1, fadeInAnimDuration).Play();
        yield return Wait.Seconds(fadeInAnimDuration);
        // Needed at every showing, since OnNextLevelButtonPressed turns Interactable off.
        uiContainer.Interactable = uiContainer.BlocksPointer = true;
    }

    IEnumerator AnimateProgress(int numCompleted, int total, string themeUnlocked)
    {
        // The bar starts one level back: 3 of 10 runs from 0.2 to 0.3. The 1f and the cast keep
        // both divisions from being cut to whole numbers.
        float from = (numCompleted - 1f) / total, to = (float)numCompleted / total;
        rewardProgressText.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", numCompleted, total);
        rewardProgressSlider.Value = from;
        if (themeUnlocked != "")
            PopupManager.AnnounceShowing(POPUPS._GAME_THEME_UNLOCKED);
        PopupManager.AnnounceShowing(POPUPS._GAME_FINISHED);

        yield return FadeIn();
        yield return Wait.Seconds(1);
        yield return Tween.Progress(this, progressBarAnimDuration, t => rewardProgressSlider.Value = float.Lerp(from, to, t))
            .Eased(Curves.Linear);
        ShowChapterCoins();
        if (themeUnlocked == "")
            yield break;
        // The panel takes 0.45 seconds to leave, so it is gone at 1.7, just before the theme opens
        // at 1.75.
        this.DelayedInvoke(() => levelFinishAnimationContainer.SetFlag(On, false), 1.25f);
        this.DelayedInvoke(ShowThemeUnlocked, 1.75f);
    }

    // The coins were saved together with the level, so that quitting cannot lose them; this only brings them to the counter.
    void ShowChapterCoins()
    {
        if (owesChapterCoins)
            GameManager.Instance.ShowChapterCoins(coinMarker);
        owesChapterCoins = false;
    }
}
