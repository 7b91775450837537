/*
 * Shows at most one tutorial overlay at a time: StartStep shows a step or queues it, and
 * OnStepCompleted closes it, marks it done and starts the next in the queue. Initialize has to run
 * first, since it restores the flags, gathers the overlays and subscribes to the game and screen
 * events that bring steps up. A solved level completes the step that is showing, whereas a change
 * of screen closes it without marking it done.
 */
namespace Zorvane.App.Tutorial;

/// <summary>Shows the tutorial's steps, one at a time, and remembers which are done.</summary>
[SingletonAsset(persistent: true)]
public sealed partial class OnBoardingManager : SavedSingleton<OnBoardingManager>
{
    const string StepsKey = "steps";

    static readonly PerGame<Action<STEP>?> started = new(), ended = new();

    /// <summary>The overlays; those of the scene join them at <see cref="Initialize"/>.</summary>
    public List<OnBoardingStep> steps = [];

    /// <summary>
    /// Indexed by the value of STEP and saved in that order, so a member inserted in mid-enum would
    /// shift the progress already stored.
    /// </summary>
    readonly bool[] stepState = new bool[(int)STEP.COUNT];

    /// <summary>Steps that fell due while another was showing.</summary>
    readonly Queue<STEP> waitingSteps = [];

    public static event Action<STEP>? OnStepStarted { add => started.Value += value; remove => started.Value -= value; }
    public static event Action<STEP>? OnStepEnded { add => ended.Value += value; remove => ended.Value -= value; }

    public STEP currentStep { get; private set; } = STEP.COUNT;
    public override string SaveId => "onboarding_manager";

    public void Initialize()
    {
        LoadAndRegister();
        RemoteConfig.WhenArrived(UpdateOnBoardingValues);
        // Union drops duplicates, so an overlay that is already in the list and also in the scene
        // is kept once.
        steps = [.. steps.Union(SceneObject.Roots.SelectMany(root => root.GetAllInChildren<OnBoardingStep>()))];
        steps.ForEach(overlay => overlay.CloseStep());
        EngineLog.Info("Register Event GameManager.OnGameStarted");
        GameManager.OnGameStarted += (_, _) => CheckInitLevelSteps();
        // Neither the level nor IsOffered holds this step back, only its done flag.
        GameManager.OnExtraWordFound += _ => StartFirstOf([STEP.EXTRA_WORD], isDue: _ => true);
        GameManager.OnLevelSolved += (_, _) => OnLevelSolved();
        ScreenManager.OnShowingScreen += OnShowingScreen;
    }

    /// <summary>
    /// One character for each step: with just the first two done, the text is "1100000000".
    /// </summary>
    public override Dictionary<string, object> Save() =>
        new() { [StepsKey] = string.Concat(stepState.Select(done => done ? '1' : '0')) };

    public bool IsStepDone(STEP step) => stepState[(int)step];

    public bool IsFirstStepActive() => currentStep == STEP.FIRST_LEVEL;

    public bool IsSecondStepActive() => currentStep == STEP.SECOND_LEVEL;

    /// <summary>Shows a step, done or not, as soon as no other is showing.</summary>
    public void StartStep(STEP _step)
    {
        if (currentStep != STEP.COUNT)
        {
            // A step is queued neither behind itself nor twice.
            if (_step != currentStep && !waitingSteps.Contains(_step))
                waitingSteps.Enqueue(_step);
            return;
        }
        EngineLog.Info($"Start Onboarding Step: {_step}");
        if (OverlayOf(_step) is not { } overlay)
            return;
        overlay.Object.SetActive(true);
        overlay.StartStep();
        currentStep = _step;
        started.Value?.Invoke(_step);
        AnalyticsManager.Instance.LogTutorialStep(_step);
        if (_step == STEP.FIRST_LEVEL)
            AnalyticsManager.Instance.LogTutorialStart();
    }

    public void OnStepCompleted(OnBoardingStep step)
    {
        EngineLog.Info($"End Onboarding Step: {step}");
        step.CloseStep();
        stepState[(int)step.step] = true;
        // Cleared before the listeners and the checks below, because StartStep only queues while a
        // step is current.
        currentStep = STEP.COUNT;
        ended.Value?.Invoke(step.step);
        // The other home step may be due at once. If it starts here, the step dequeued below goes
        // back to the end of the queue.
        if (firstPageSteps.Contains(step.step))
            CheckForFirstPageOnBoardingSteps();
        if (step.step == STEP.SHUFFLE)
            AnalyticsManager.Instance.LogTutorialEnd();
        if (waitingSteps.TryDequeue(out var next))
            StartStep(next);
    }

    protected override void Restore(JsonData? stored)
    {
        string flags = stored?[StepsKey].AsText ?? "";
        // Past the end of the text ElementAtOrDefault gives '\0', so a missing or shorter save
        // leaves the remaining steps undone.
        for (int i = 0; i < stepState.Length; i++)
            stepState[i] = flags.ElementAtOrDefault(i) == '1';
    }

    OnBoardingStep? OverlayOf(STEP step) => steps.Find(overlay => overlay.step == step);

    /// <summary>Whoever clears the board has understood its lesson, and the level-end panel needs the room.</summary>
    void OnLevelSolved()
    {
        // Emptied first, or OnStepCompleted would start the next waiting step over the solved
        // board.
        waitingSteps.Clear();
        if (OverlayOf(currentStep) is { } overlay)
            OnStepCompleted(overlay);
    }

    /// <summary>An overlay explains one screen: it goes with that, and comes again when it is next due.</summary>
    void OnShowingScreen(string screenId)
    {
        waitingSteps.Clear();
        OverlayOf(currentStep)?.CloseStep();
        currentStep = STEP.COUNT;
        // The check looks at the screen again after the delay, and stays owed if the player has
        // left home by then.
        if (isFirstPageCheckOwed && screenId == ScreenManager.Instance.HomeScreenId)
            this.DelayedInvoke(CheckForFirstPageOnBoardingSteps, FirstPageDelay);
    }
}
