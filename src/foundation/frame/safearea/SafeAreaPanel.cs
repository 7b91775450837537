namespace Zorvane.Foundation.Frame;

/// <summary>A panel over the whole window, with no offsets, whose anchors follow the safe area.</summary>
public sealed class SafeAreaPanel : Component
{
    (Area SafeArea, Vector2 Window) applied;

    protected override void OnEnable()
    {
        Follow();
        Display.Changed += Follow;
    }

    protected override void OnDisable() => Display.Changed -= Follow;

    protected override void OnRectChanged() => Follow();

    void Follow()
    {
        var (safe, window) = (Display.SafeArea, new Vector2(Display.Width, Display.Height));
        if (applied == (safe, window))
            return;
        applied = (safe, window);
        Rect.SetAnchors(safe.Min / window, safe.Max / window);
    }
}
