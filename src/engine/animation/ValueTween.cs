namespace Zorvane.Engine;

/// <summary>A tween of one value; <paramref name="begin"/> reads where it starts and gives the way to show it.</summary>
sealed class ValueTween(IPlaceable? target, float seconds, Func<Action<float>> begin) : Tween(target?.Rect.Object)
{
    Action<float>? show;

    private protected override float Duration => seconds;

    private protected override void Show(float time) => (show ??= begin())(time >= seconds ? 1 : Easing(time / seconds));
}
