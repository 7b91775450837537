/*
 * Moves the rating popup between its states, where None means closed and the others each name a
 * panel. Initialize records the panels' rectangles and hides them, which has to happen before
 * ChangeState looks one up. ChangeState then slides the old panel out and the new one in, while
 * SetBlocking controls the dimming and the capture of input.
 */
using Zorvane.Foundation.Kit;

namespace Zorvane.Online.Rating;

public sealed partial class AppRater : IKeyHandler
{
    const float SlideOutTime = 0.5f, SlideInTime = 0.7f, DimTime = 0.3f;

    readonly Dictionary<AppRaterState, Rectangle> _Transfs = [];
    AppRaterState _State, _PrevState;

    public enum AppRaterState
    {
        None,

        /// <summary>The stars.</summary>
        InAppRate,
        Feedback,
    }

    public AppRaterState State => _State;

    /// <summary>
    /// One full height below the resting position, which is Vector2.Zero.
    /// </summary>
    Vector2 BelowScreen => new(0, -Rect.Height);

    public void ChangeState(AppRaterState newState)
    {
        (_PrevState, _State) = (_State, newState);
        // Leaving comes before entering: if the new state equals the old, the same panel gets both
        // calls and SlideIn has the last word.
        if (_PrevState != AppRaterState.None)
            SlideOut(_Transfs[_PrevState]);

        // Going from the stars to the feedback leaves the block as it is; Show switches it on.
        if (newState == AppRaterState.None)
            SetBlocking(false);
        else
            SlideIn(_Transfs[newState]);

        if (newState == AppRaterState.InAppRate)
        {
            // Each visit opens with five stars lit, the send button enabled and the earlier
            // message cleared.
            OnStarButtonClicked(MostStars);
            _Feedback.Text = "";
        }
        else if (newState == AppRaterState.Feedback)
        {
            _Feedback.TakeKeyboard();
        }
    }

    void IKeyHandler.OnKey(Key key)
    {
        if (key == Key.Back)
            OnCloseButtonClicked();
    }

    // Not left to the start hook: the first call to Show may be what creates this object.
    protected override void Initialize()
    {
        foreach (var (state, panel) in _Panels)
        {
            _Transfs[state] = panel.Rect;
            panel.Rect.Position = BelowScreen;
            panel.SetActive(false);
        }
        SetBlocking(false);
    }

    void SlideIn(Rectangle panel)
    {
        Tween.KillAll(panel.Object);
        // A panel still on its way out is active, so it turns round where it is instead of jumping
        // below the screen.
        if (!panel.Object.IsActive)
            panel.Position = BelowScreen;
        panel.Object.SetActive(true);
        panel.Object.GetOrAdd<FadingGroup>().Interactable = true;
        Tween.Move(panel.Object, Vector2.Zero, SlideInTime);
    }

    void SlideOut(Rectangle panel)
    {
        Tween.KillAll(panel.Object);
        // A second click on a leaving panel would answer the hub twice.
        panel.Object.GetOrAdd<FadingGroup>().Interactable = false;
        // Deactivated only once the slide has ended, as it would otherwise vanish at once.
        Tween.Move(panel.Object, BelowScreen, SlideOutTime).OnComplete(() => panel.Object.SetActive(false));
    }

    /// <summary>Keeps the pointer and the keys from the game behind, and dims it.</summary>
    void SetBlocking(bool blocks)
    {
        _BackgroundBlock.Enabled = blocks;
        Tween.KillAll(dim);
        Tween.Fade(dim, blocks ? Palette.Dim.A : 0, DimTime);
        if (blocks)
            Input.Capture(this);
        else
            Input.Release(this);
    }
}
