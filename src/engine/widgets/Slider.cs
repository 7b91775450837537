namespace Zorvane.Engine;

/// <summary>A value along a track, which the player drags unless it is only there to show progress.</summary>
public class Slider : Control, IDragHandler
{
    float amount;

    public event Action<float>? Changed;

    public float Min { get; set => Limit(ref field, value); }
    public float Max { get; set => Limit(ref field, value); } = 1;

    /// <summary>A child that is stretched from the left of its parent up to the value.</summary>
    public Rectangle? Bar { get; set; }

    /// <summary>A child that stands at the value.</summary>
    public Rectangle? Handle { get; set; }

    public float Value
    {
        get => amount;
        set
        {
            float before = amount;
            amount = Math.Clamp(value, Min, Math.Max(Min, Max));
            Show();
            if (amount != before)
                Changed?.Invoke(amount);
        }
    }

    /// <summary>The value from 0 to 1.</summary>
    public float Fraction => Max > Min ? (amount - Min) / (Max - Min) : 0;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (AcceptsInput && Rect.Width > 0)
            Value = float.Lerp(Min, Max, (Rect.FromWorld(pointer.Position).X - Rect.Bounds.X) / Rect.Width);
    }

    protected internal override void OnEnable() => Show();

    void Limit(ref float limit, float value)
    {
        limit = value;
        Value = amount;
    }

    void Show()
    {
        Bar?.SetAnchors(Anchor.BottomLeft, new(Fraction, 1));
        Handle?.SetAnchors(new(Fraction, 0.5f), new(Fraction, 0.5f));
    }
}
