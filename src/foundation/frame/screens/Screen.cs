using Tessaline;

namespace Zorvane.Foundation.Frame;

/// <summary>A page of the game, stretched over its parent. A hidden screen is transparent but keeps running.</summary>
public partial class Screen : AdjustRectTransformForSafeArea
{
    public string id = "";
    public TransitionInfo showTransition = new() { animationStyle = UIAnimation.Style.EaseIn };
    public TransitionInfo hideTransition = new() { animationStyle = UIAnimation.Style.EaseOut };

    UIAnimation? motion;

    // Where the screen stands between transitions; uneven margins put it off the middle of its parent.
    Vector2 rest;

    public string Id => id;

    /// <summary>Runs once, when the manager starts and before the screen is first hidden.</summary>
    public virtual void Initialize() { }

    public virtual void Show(bool back, bool immediate) => Transition(showTransition, back, immediate, shows: true);

    public virtual void Hide(bool back, bool immediate) => Transition(hideTransition, back, immediate, shows: false);

    public void AddShowListener(Action listener) => showTransition.onTransition += listener;

    public void AddHideListener(Action listener) => hideTransition.onTransition += listener;

    public void RemoveShowListener(Action listener) => showTransition.onTransition -= listener;

    public void RemoveHideListener(Action listener) => hideTransition.onTransition -= listener;

    protected override void SetEdges(float top, float bottom)
    {
        float slid = motion is null ? 0 : Rect.Y - rest.Y;
        base.SetEdges(top, bottom);
        float shift = Rect.Y - rest.Y;
        rest.Y = Rect.Y;
        Rect.Y += slid;
        // A slide that is under way must end at the new resting place.
        if (motion is { type: UIAnimation.Type.PositionY })
            (motion.fromValue, motion.toValue) = (motion.fromValue + shift, motion.toValue + shift);
    }

    void Transition(TransitionInfo transition, bool back, bool immediate, bool shows)
    {
        ComeToRest(shows);
        if (transition.animate && !immediate)
        {
            CG.Alpha = 1;
            rest = Rect.Position;
            motion = CreateMotion(transition, back, shows);
            motion.Eased(transition.animationStyle, transition.animationCurve).Then(_ => ComeToRest(shows)).PlayAtOnce();
        }
        transition.Announce();
    }

    /// <summary>Drops the running transition, so that its end cannot undo the next one.</summary>
    void ComeToRest(bool visible)
    {
        if (motion is not null)
        {
            motion.DestroyNow();
            motion = null;
            Rect.Position = rest;
        }
        CG.SetVisible(visible);
    }

    UIAnimation CreateMotion(TransitionInfo transition, bool back, bool shows)
    {
        float seconds = transition.animationDuration;
        var away = rest + (shows != back ? Rect.Size : -Rect.Size);
        var (from, to) = shows ? (away, rest) : (rest, away);
        return transition.animationType switch
        {
            TransitionInfo.Type.SwipeHorizontal => UIAnimation.PositionX(Rect, from.X, to.X, seconds),
            TransitionInfo.Type.SwipeVertical => UIAnimation.PositionY(Rect, from.Y, to.Y, seconds),
            _ => UIAnimation.Alpha(Object, shows ? 0 : 1, shows ? 1 : 0, seconds),
        };
    }
}
