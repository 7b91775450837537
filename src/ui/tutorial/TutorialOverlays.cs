using Zorvane.App.Play;
using Zorvane.App.Tutorial;
using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Kit;
using Zorvane.UI.Game;
using Zorvane.UI.Home;
using Zorvane.UI.TopBar;

namespace Zorvane.UI.Tutorial;

/// <summary>The overlays of the tutorial steps that can start. Each has a button that ends it, so none is a trap.</summary>
sealed partial class TutorialOverlays : Component
{
    readonly List<OnBoardingStep> tips = [];

    // The tips, and the first level's walk-through, whose cards stand over the board as the tips do.
    readonly List<OnBoardingStep> overlays = [];

    public required UIMainScreen Home { get; init; }
    public required UIGameScreen Game { get; init; }
    public required UISharedButtons TopBar { get; init; }

    OnBoardingStep? ShownTip => tips.Find(tip => tip.Object.IsActive);

    protected override void OnCreate()
    {
        OnBoardingManager.OnStepStarted += EaseDimIn;
        GameManager.OnWordFound += _ =>
        {
            // Whoever swipes on has read the tip, which hides the word list.
            if (ShownTip is { step: STEP.SECOND_LEVEL } tip)
                tip.OnClick();
        };
    }

    // Without these, the back key would answer a tip on the home screen by closing the game, and "b" would leave the tip
    // over another screen.
    protected override void OnStart()
    {
        ScreenManager.Instance.TakesBackKey = DismissTip;
        ScreenManager.Instance.IsCovered = () => overlays.Exists(overlay => overlay.Object.IsActive);
    }

    void EaseDimIn(STEP step)
    {
        var dim = Object.GetAllInChildren<OnBoardingStep>().First(overlay => overlay.step == step).background!;
        dim.Alpha = 0;
        Tween.Fade(dim, Palette.Dim.A, CardTurnSeconds);
    }

    bool DismissTip()
    {
        var tip = ShownTip;
        tip?.OnClick();
        return tip is not null;
    }
}
