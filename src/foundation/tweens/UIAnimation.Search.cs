namespace Zorvane.Foundation;

public sealed partial class UIAnimation
{
    /// <summary>The object's tween of this kind, with the style, delay, loop and callback it had, or else a new one.</summary>
    public static UIAnimation GetUIAnimation(SceneObject target, Type type) =>
        GetAnimation(target, type) ?? target.Add(new UIAnimation { type = type });

    public static UIAnimation? GetAnimation(SceneObject target, Type type)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is UIAnimation { isDestroyed: false } tween && tween.type == type)
                return tween;
        }
        return null;
    }

    public static List<UIAnimation> GetAnimationsById(SceneObject target, string id) =>
        target.GetAll<UIAnimation>().FindAll(tween => tween.id == id);

    public static void PlayAllById(SceneObject target, string id) => GetAnimationsById(target, id).ForEach(tween => tween.Play());

    public static void StopAllById(SceneObject target, string id) => GetAnimationsById(target, id).ForEach(tween => tween.Stop());

    /// <summary>Removes the object's tweens at once; none of their callbacks runs.</summary>
    public static void DestroyAllAnimations(SceneObject target)
    {
        while (target.Get<UIAnimation>() is { isDestroyed: false } tween)
            tween.Remove();
    }
}
