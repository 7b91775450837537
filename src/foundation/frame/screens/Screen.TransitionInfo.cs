namespace Zorvane.Foundation.Frame;

public partial class Screen
{
    /// <summary>How a screen comes in, or how it leaves.</summary>
    public sealed class TransitionInfo
    {
        public enum Type { Fade, SwipeHorizontal, SwipeVertical }

        public bool animate = true;
        public Type animationType = Type.SwipeVertical;
        public float animationDuration = 0.35f;
        public UIAnimation.Style animationStyle;
        public Curve? animationCurve;

        /// <summary>Raised as the transition begins.</summary>
        public event Action? onTransition;

        internal void Announce() => onTransition?.Invoke();
    }
}
