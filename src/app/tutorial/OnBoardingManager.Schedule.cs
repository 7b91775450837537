namespace Zorvane.App.Tutorial;

// When each step is due.
public sealed partial class OnBoardingManager
{
    /// <summary>Seconds for the home screen to settle before a step covers it.</summary>
    public const float FirstPageDelay = 0.6f;

    static readonly STEP[] firstPageSteps = [STEP.DAILY_CHALLENGE, STEP.DAILY_GIFT];
    static readonly STEP[] initGameSteps = [STEP.FIRST_LEVEL, STEP.SECOND_LEVEL, STEP.SHUFFLE, STEP.LETTER, STEP.TILE];

    readonly Dictionary<STEP, Availability> availabilityStep = new()
    {
        [STEP.FIRST_LEVEL] = new(levels: 1),
        [STEP.SECOND_LEVEL] = new(levels: 2),
        [STEP.SHUFFLE] = new(levels: 4),
        [STEP.LETTER] = new(levels: 8),
        [STEP.TILE] = new(levels: 12),
        [STEP.DAILY_CHALLENGE] = new(levels: 8),
        [STEP.DAILY_GIFT] = new(session: 2, levels: 4),
        [STEP.REMOVE_ADS] = new(session: 3, levels: 4),
        [STEP.WELCOME_GIFT] = new(session: 500),
        [STEP.EXTRA_WORD] = new(),
    };

    /// <summary>The home screen's steps were asked for while another screen was showing.</summary>
    bool isFirstPageCheckOwed;

    /// <summary>A feature is explained when it opens, so the steps follow the features' gates.</summary>
    public void UpdateOnBoardingValues()
    {
        var config = Controller.ConfigData;
        availabilityStep[STEP.SHUFFLE].levels = config.HintAvailability_Shuffle.levels;
        availabilityStep[STEP.LETTER].levels = config.HintAvailability_Letter.levels;
        availabilityStep[STEP.TILE].levels = config.HintAvailability_Tile.levels;
        availabilityStep[STEP.DAILY_CHALLENGE] = config.DailyChallengeAvailability;
        availabilityStep[STEP.DAILY_GIFT] = config.DailyRewardAvailability;
    }

    public void CheckInitLevelSteps() => CheckInitLevelStepsAux(initGameSteps);

    public void CheckInitLevelStepsAux(IEnumerable<STEP> steps) =>
        StartFirstOf(steps, step => availabilityStep[step].levels == GameManager.Instance.CurrentLevelNumber);

    public void CheckForFirstPageOnBoardingSteps() => CheckForFirstPageOnBoardingStepsAux(firstPageSteps);

    public void CheckForFirstPageOnBoardingStepsAux(IEnumerable<STEP> steps)
    {
        isFirstPageCheckOwed = ScreenManager.Instance.CurrentScreenId != ScreenManager.Instance.HomeScreenId;
        if (!isFirstPageCheckOwed)
            StartFirstOf(steps, step => availabilityStep[step].ShouldBeAvailable());
    }

    /// <summary>No step points at a button that is not there.</summary>
    static bool IsOffered(STEP step) => step switch
    {
        // On a daily board the words that the walk-through insists on may be buried.
        STEP.FIRST_LEVEL => GameManager.Instance.ActiveLevelData?.LevelIndex == 0,
        STEP.SHUFFLE => Controller.ShouldShowHint_Shuffle(),
        STEP.LETTER => Controller.ShouldShowHint_Letter(),
        STEP.TILE => Controller.ShouldShowHint_Tile(),
        STEP.DAILY_CHALLENGE => Controller.IsDailyChallangeAvailable(),
        STEP.DAILY_GIFT => Controller.IsDailyRewardAvailable(),
        _ => true,
    };

    void StartFirstOf(IEnumerable<STEP> candidates, Func<STEP, bool> isDue)
    {
        var step = candidates.FirstOrDefault(step => !IsStepDone(step) && isDue(step) && IsOffered(step), STEP.COUNT);
        if (step != STEP.COUNT)
            StartStep(step);
    }
}
