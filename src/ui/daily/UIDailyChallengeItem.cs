/*
 * Fills one step card from a DailyLevel and starts that level when its button is clicked. Setup
 * must come before SetLevelStatus, because it stores the level that the later calls read.
 * SetLevelStatus can then run repeatedly to move the card between current, solved and waiting.
 * UpdateTexts writes the step and difficulty into both looks, and also runs on enabling and as a
 * localization callback.
 */
using Zorvane.App;
using Zorvane.App.Daily;
using Zorvane.Foundation.Localization;
using Zorvane.Puzzle;

namespace Zorvane.UI.Daily;

/// <summary>One step of the daily challenge. Its button is part of the active look, so a step that waits has none.</summary>
public sealed partial class UIDailyChallengeItem : Component
{
    public DailyLevel? level { get; private set; }

    string Difficulty => Texts.Get(Macros.TRANSLATION_KEYS.DAILY_DIFFICULTIES[level!.difficultyIndex].tag);

    public void Setup(DailyLevel level)
    {
        this.level = level;
        Object.Name = $"Step {level.index + 1}";
        UpdateTexts();
        ShowStars(level.difficultyIndex + 1);
        ShowLook(isActive: true, isSolved: false);
    }

    public void SetLevelStatus(bool isCurrent)
    {
        // The current step counts as unsolved without asking the manager, so it keeps its play
        // button.
        bool isSolved = !isCurrent && DailyChallengeManager.Instance.IsLevelSolved(level!);
        buttonLabel1.Text = buttonLabel2.Text = isSolved ? Texts.Get(Macros.TRANSLATION_KEYS.DAILY_CLEARED) : Difficulty;
        ShowLook(isCurrent || isSolved, isSolved);
        // A waiting step shows the inactive look, which has no button to set.
        if (isCurrent || isSolved)
            button.Interactable = isCurrent;
        UpdateTexts();
    }

    protected override void OnEnable() => UpdateTexts();

    protected override void OnStart()
    {
        button.Clicked += () => DailyChallengeManager.Instance.StartGame(level!);
        LocalizationManager.Instance.RegisterCallback(UpdateTexts);
    }

    protected override void OnDestroy()
    {
        if (LocalizationManager.HasInstance)
            LocalizationManager.Instance.UnregisterCallback(UpdateTexts);
    }

    void UpdateTexts()
    {
        // Enabling can come before Setup has stored a level, and then there is nothing to write.
        if (level is null)
            return;
        stepText1.Text = stepText2.Text = level.GetStepString();
        difficultyText1.Text = difficultyText2.Text = Difficulty;
    }
}
