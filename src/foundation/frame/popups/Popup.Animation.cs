using System.Collections;

namespace Zorvane.Foundation.Frame;

public partial class Popup
{
    public enum AnimType { Fade, Zoom, Animation }

    const float AnimatorSeconds = 1;

    public float animDuration = 0.25f;
    public AnimType animType = AnimType.Zoom;
    public Curve animCurve = Curves.OutBack;

    /// <summary>The inner panel that the zoom scales.</summary>
    public SceneObject? animContainer;

    public Animator? animator;
    public string animationBoolParameterKey = "On";

    Routine? animatorWait;

    void Animate(bool shows)
    {
        if (animType == AnimType.Animation)
        {
            RunAnimator(shows);
            return;
        }
        var style = animType == AnimType.Zoom ? UIAnimation.Style.EaseOut : UIAnimation.Style.Linear;
        // Hiding sets out from what is on the screen, as it may cut the showing short.
        UIAnimation.Alpha(Object, shows ? 0 : CG.Alpha, shows ? 1 : 0, animDuration)
            .Eased(style).Then(_ => OnAnimationEnded()).PlayAtOnce();
        if (animType == AnimType.Zoom && animContainer is not null)
            Zoom(animContainer.Rect, shows);
    }

    void Zoom(Rectangle panel, bool shows)
    {
        // Played backwards on the way out: a curve that overshoots would otherwise turn the panel inside out.
        var curve = shows ? animCurve : t => 1 - animCurve(1 - t);
        var (from, to) = shows ? (Vector2.Zero, 1) : (panel.Scale, 0);
        UIAnimation.ScaleX(panel, from.X, to, animDuration).Eased(curve).PlayAtOnce();
        UIAnimation.ScaleY(panel, from.Y, to, animDuration).Eased(curve).PlayAtOnce();
    }

    void RunAnimator(bool shows)
    {
        if (CheckAnimator() is { } found)
        {
            CG.Alpha = 1;
            found.SetFlag(animationBoolParameterKey, shows);
            animatorWait = StartRoutine(WaitForAnimator());
        }
        else if (!shows)
        {
            // Nothing will ever end this hiding, and an unseen popup would block the game for good.
            OnAnimationEnded();
        }
    }

    Animator? CheckAnimator()
    {
        animator ??= Object.Get<Animator>();
        if (animator is null)
            EngineLog.Error("There's no Animator for this Popup");
        else if (string.IsNullOrWhiteSpace(animationBoolParameterKey))
            EngineLog.Error("The Parameter for this animation is empty");
        else
            return animator;
        return null;
    }

    IEnumerator WaitForAnimator()
    {
        yield return Wait.Seconds(AnimatorSeconds);
        OnAnimationEnded();
    }

    void StopAnimating()
    {
        animatorWait?.Stop();
        UIAnimation.DestroyAllAnimations(Object);
        if (animContainer is not null)
            UIAnimation.DestroyAllAnimations(animContainer);
    }
}
