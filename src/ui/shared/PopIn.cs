namespace Zorvane.UI.Shared;

/// <summary>Makes its object spring up whenever it appears.</summary>
public sealed class PopIn : Component
{
    Tween? growing;

    protected override void OnEnable()
    {
        Rect.Scale = new(0.4f);
        growing = Tween.Scale(this, 1, 0.35f).Eased(Curves.OutBack);
    }

    protected override void OnDisable()
    {
        growing?.Kill();
        Rect.Scale = Vector2.One;
    }
}
