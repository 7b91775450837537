namespace Zorvane.App.Tutorial;

/// <summary>The overlay of one tutorial step: a dimmed screen, what it explains lifted above that, a hand and words.</summary>
public sealed partial class OnBoardingStep : Component
{
    public const int HighlightOrder = 11;

    const float HighlightDelay = 0.1f;
    const float FadePerFrame = 0.2f;

    public STEP step;

    /// <summary>The hand, with its pivot on the fingertip.</summary>
    public Rectangle? handTransform;

    /// <summary>What the hand points at, outside the first level.</summary>
    public Rectangle? positionTransform;

    /// <summary>Completes the step.</summary>
    public Button? button;

    /// <summary>The hole in the dark background.</summary>
    public Component? unmaskImage;

    public Graphic? background;
    public List<Label> texts = [];

    /// <summary>Drawn above the overlay and left touchable. Tapping the first, if it is a button, completes the step.</summary>
    public List<SceneObject> elementsToHighlight = [];

    /// <summary>These fade while a finger is down, so that the player sees the board.</summary>
    public List<SceneObject> elementsToHideOnTouch = [];

    readonly List<DrawLayer> highlights = [];
    List<FadingGroup> canvasToHide = [];
    float alpha = 1;

    Button? HighlightedButton => elementsToHighlight.FirstOrDefault()?.Get<Button>();

    public void StartStep()
    {
        if (step == STEP.FIRST_LEVEL)
            StartWalkThrough();
        else
            HighlightedButton?.Clicked += OnClick;
        canvasToHide = elementsToHideOnTouch.ConvertAll(element => element.GetOrAdd<FadingGroup>());
        FollowTarget();
    }

    public void OnClick() => OnBoardingManager.Instance.OnStepCompleted(this);

    public void CloseStep() => Object.SetActive(false);

    protected override void OnCreate() => button?.Clicked += OnClick;

    protected override void OnEnable() => this.DelayedInvoke(LiftHighlights, HighlightDelay);

    protected override void OnFrame()
    {
        alpha += ((Input.PointerIsDown ? 0 : 1) - alpha) * FadePerFrame;
        ShowAlpha();
    }

    protected override void OnLateFrame() => FollowTarget();

    protected override void OnDisable()
    {
        HighlightedButton?.Clicked -= OnClick;
        GameManager.OnOnBoardingStep -= OnGameManagerCallback;
        StopPointing();
        highlights.ForEach(layer => layer.DestroyNow());
        highlights.Clear();
        alpha = 1;
        ShowAlpha();
    }

    void ShowAlpha()
    {
        foreach (var group in canvasToHide)
            group.Alpha = alpha;
    }

    void LiftHighlights() =>
        highlights.AddRange(elementsToHighlight.Select(element => element.Add(new DrawLayer { Order = HighlightOrder })));

    /// <summary>Runs every frame: screens slide in, tiles fall and windows are resized while a step shows.</summary>
    void FollowTarget()
    {
        // A button that has appeared in this frame has no place in its row yet.
        Layout.SettleAll();
        if (highlightedWord is not null)
            FrameWord(highlightedWord);
        else if (step != STEP.FIRST_LEVEL && positionTransform is not null)
            handTransform?.WorldPosition = positionTransform.WorldCenter;
    }
}
