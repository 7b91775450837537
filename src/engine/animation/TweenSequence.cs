namespace Zorvane.Engine;

/// <summary>Tweens, pauses and calls one after another. It belongs to the object of its first tween.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float duration, lastStart;

    internal TweenSequence() : base(null) { }

    private protected override float Duration => duration;

    /// <summary>Plays after everything so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        lastStart = duration;
        return Join(tween);
    }

    /// <summary>Plays together with the last one appended.</summary>
    public TweenSequence Join(Tween tween)
    {
        tween.IsNested = true;
        Target ??= tween.Target;
        steps.Add((lastStart, tween));
        duration = Math.Max(duration, lastStart + tween.Length);
        return this;
    }

    public TweenSequence Pause(float seconds)
    {
        lastStart = duration += seconds;
        return this;
    }

    public TweenSequence Call(Action action) => Append(new ValueTween(null, 0, () => _ => action()));

    internal override void Rewind()
    {
        base.Rewind();
        foreach (var (_, tween) in steps)
            tween.Rewind();
    }

    private protected override void Show(float time)
    {
        for (int i = 0; i < steps.Count && IsPlaying; i++)
            steps[i].Tween.Seek(time - steps[i].Start);
    }
}
