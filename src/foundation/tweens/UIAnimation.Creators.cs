/*
 * Sets up tweens for one property of an object and chains further settings onto them. The number
 * creators go through CreateAnimation and the colour ones fill in their own colours, but both rest
 * on CreateUIAnimation, which takes over the object's tween of that kind if there is one. Play or
 * PlayAtOnce should follow at once, because a reused tween that is still running picks up the new
 * values at its next step.
 */
namespace Zorvane.Foundation;

// A creator without a start value takes it from the object when the tween is played.
public sealed partial class UIAnimation
{
    /// <summary>
    /// Play overwrites the 0 with the X of that moment, because useCurrentFrom is true.
    /// </summary>
    public static UIAnimation PositionX(Rectangle rect, float to, float duration) =>
        CreateAnimation(Type.PositionX, rect.Object, true, 0, to, duration);

    /// <summary>
    /// A given start is kept between runs, so a Repeat loop covers the whole span again instead of
    /// starting where it ended.
    /// </summary>
    public static UIAnimation PositionX(Rectangle rect, float from, float to, float duration) =>
        CreateAnimation(Type.PositionX, rect.Object, false, from, to, duration);

    public static UIAnimation PositionY(Rectangle rect, float to, float duration) =>
        CreateAnimation(Type.PositionY, rect.Object, true, 0, to, duration);

    public static UIAnimation PositionY(Rectangle rect, float from, float to, float duration) =>
        CreateAnimation(Type.PositionY, rect.Object, false, from, to, duration);

    public static UIAnimation ScaleX(Rectangle rect, float to, float duration) =>
        CreateAnimation(Type.ScaleX, rect.Object, true, 0, to, duration);

    public static UIAnimation ScaleX(Rectangle rect, float from, float to, float duration) =>
        CreateAnimation(Type.ScaleX, rect.Object, false, from, to, duration);

    public static UIAnimation ScaleY(Rectangle rect, float to, float duration) =>
        CreateAnimation(Type.ScaleY, rect.Object, true, 0, to, duration);

    public static UIAnimation ScaleY(Rectangle rect, float from, float to, float duration) =>
        CreateAnimation(Type.ScaleY, rect.Object, false, from, to, duration);

    public static UIAnimation RotationZ(Rectangle rect, float to, float duration) =>
        CreateAnimation(Type.RotationZ, rect.Object, true, 0, to, duration);

    public static UIAnimation RotationZ(Rectangle rect, float from, float to, float duration) =>
        CreateAnimation(Type.RotationZ, rect.Object, false, from, to, duration);

    public static UIAnimation Width(Rectangle rect, float to, float duration) =>
        CreateAnimation(Type.Width, rect.Object, true, 0, to, duration);

    public static UIAnimation Width(Rectangle rect, float from, float to, float duration) =>
        CreateAnimation(Type.Width, rect.Object, false, from, to, duration);

    public static UIAnimation Height(Rectangle rect, float to, float duration) =>
        CreateAnimation(Type.Height, rect.Object, true, 0, to, duration);

    public static UIAnimation Height(Rectangle rect, float from, float to, float duration) =>
        CreateAnimation(Type.Height, rect.Object, false, from, to, duration);

    public static UIAnimation Alpha(SceneObject target, float to, float duration) =>
        CreateAnimation(Type.Alpha, target, true, 0, to, duration);

    public static UIAnimation Alpha(SceneObject target, float from, float to, float duration) =>
        CreateAnimation(Type.Alpha, target, false, from, to, duration);

    /// <summary>
    /// Only the graphic's object is kept; Play looks up the Graphic there and reads fromColor from
    /// it.
    /// </summary>
    public static UIAnimation Color(Graphic graphic, Color to, float duration)
    {
        var tween = CreateUIAnimation(graphic.Object, Type.Color, duration, true);
        tween.toColor = to;
        return tween;
    }

    public static UIAnimation Color(Graphic graphic, Color from, Color to, float duration)
    {
        var tween = CreateUIAnimation(graphic.Object, Type.Color, duration, false);
        (tween.fromColor, tween.toColor) = (from, to);
        return tween;
    }

    /// <summary>
    /// Sets the pair of numbers only, so it does not suit Type.Color, whose motion reads fromColor
    /// and toColor.
    /// </summary>
    public static UIAnimation CreateAnimation(
        Type type, SceneObject target, bool useCurrentFrom, float from, float to, float duration)
    {
        var tween = CreateUIAnimation(target, type, duration, useCurrentFrom);
        (tween.fromValue, tween.toValue) = (from, to);
        return tween;
    }

    /// <summary>
    /// With destroyOnFinish set, the tween removes itself after a run that does not loop. Style,
    /// delay, loop and callback are left alone here.
    /// </summary>
    public static UIAnimation CreateUIAnimation(SceneObject target, Type type, float duration, bool useCurrentFrom)
    {
        // An object has one tween for each kind made this way: X and Y can move side by side,
        // while a second PositionX replaces the goal of the first.
        var tween = GetUIAnimation(target, type);
        (tween.duration, tween.useCurrentFrom, tween.destroyOnFinish) = (duration, useCurrentFrom, true);
        return tween;
    }

    /// <summary>Sets the easing; the curve counts for <see cref="Style.Custom"/> only.</summary>
    public UIAnimation Eased(Style easing, Curve? curve = null)
    {
        (style, animationCurve) = (easing, curve);
        return this;
    }

    /// <summary>
    /// The curve receives progress from 0 up to 1 and its result is not clamped for numbers: 1.2 on
    /// a move from 0 to 100 gives 120.
    /// </summary>
    public UIAnimation Eased(Curve curve) => Eased(Style.Custom, curve);

    /// <summary>Replaces the callback, which a reused tween would otherwise keep.</summary>
    public UIAnimation Then(Action<SceneObject>? finished)
    {
        // Null clears it. The callback runs when a run without a loop reaches its end; Stop does
        // not call it.
        OnAnimationFinished = finished;
        return this;
    }

    /// <summary>Plays with the start value showing in this very frame.</summary>
    public void PlayAtOnce()
    {
        // The flag stays set on the tween, so a later plain Play also shows the start value at
        // once, even during a delay.
        startOnFirstFrame = true;
        Play();
    }
}
