/*
 * Plays an animation along a given curve, setting the custom style and the curve before it starts.
 */
using Zorvane.Foundation;

namespace Zorvane.Puzzle.Views;

/// <summary>Shorthand for the tiles' eased motions.</summary>
static class UIAnimationExtensions
{
    public static void Play(this UIAnimation animation, Curve curve)
    {
        (animation.style, animation.animationCurve) = (UIAnimation.Style.Custom, curve);
        animation.Play();
    }
}
