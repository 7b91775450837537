namespace Zorvane.Engine;

/// <summary>Cuts its own rounded rectangle out of the nearest <see cref="Clip"/> above it; the pointer passes the hole.</summary>
public sealed class CutOut : Component
{
    Clip? clip;

    public float CornerRadius { get; set; } = 32;

    /// <summary>When set, the hole follows this rectangle, widened by <see cref="Padding"/>.</summary>
    public Rectangle? Target { get; set; }

    public float Padding { get; set; }

    protected internal override void OnEnable()
    {
        clip = Object.Parent?.GetInParents<Clip>();
        clip?.CutOuts.Add(this);
        FitToTarget();
    }

    protected internal override void OnDisable() => clip?.CutOuts.Remove(this);

    protected internal override void OnLateFrame() => FitToTarget();

    void FitToTarget()
    {
        if (Target is null || Rect.WorldScale.X == 0)
            return;
        Rect.WorldPosition = Target.WorldCenter;
        Rect.Size = Target.WorldBounds.Size / Rect.WorldScale + new Vector2(Padding * 2);
    }
}
