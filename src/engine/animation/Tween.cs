/*
 * Holds the timing that all tweens share: delay, length, easing, repetition and completion. The
 * constructor hands the tween to the TweenPlayer, and the chained methods then adjust it. Advance
 * adds up time and calls Seek, which turns it into a time within the run and passes that to the
 * subclass's Show. As a Wait, a tween is over once it has completed or been killed.
 */
namespace Zorvane.Engine;

/// <summary>
/// A motion that plays from the moment it is made, in game time, until it ends, is killed, or its object is destroyed.
/// It starts from the value that it finds when its turn comes.
/// </summary>
public abstract class Tween : Wait
{
    /// <summary>
    /// Counts from the start of the delay, not from the first movement.
    /// </summary>
    float elapsed;
    Action? completed;

    private protected Tween(SceneObject? target)
    {
        Target = target;
        TweenPlayer.Current.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;
    public override bool IsOver => !IsPlaying;

    /// <summary>The length of one run, its delay included.</summary>
    public float Length => Delay + Duration;

    internal SceneObject? Target { get; private protected set; }
    internal bool IsNested { get; set; }

    private protected abstract float Duration { get; }
    private protected Curve Easing { get; private set; } = Curves.OutQuad;

    float Delay { get; set; }
    bool Repeats { get; set; }

    public static TweenSequence Sequence() => new();

    /// <summary>Calls <paramref name="show"/> with the eased progress from 0 to 1.</summary>
    public static Tween Progress(IPlaceable target, float seconds, Action<float> show) =>
        new ValueTween(target, seconds, () => show);

    /// <summary>To an anchored position.</summary>
    public static Tween Move(IPlaceable target, Vector2 to, float seconds) =>
        Between(target, seconds, () => target.Rect.Position, to, Vector2.Lerp, value => target.Rect.Position = value);

    public static Tween MoveInWorld(IPlaceable target, Vector2 to, float seconds) =>
        Between(target, seconds, () => target.Rect.WorldPosition, to, Vector2.Lerp, value => target.Rect.WorldPosition = value);

    public static Tween Scale(IPlaceable target, float to, float seconds) =>
        Between(target, seconds, () => target.Rect.Scale, new(to), Vector2.Lerp, value => target.Rect.Scale = value);

    public static Tween Rotate(IPlaceable target, float degrees, float seconds) =>
        Between(target, seconds, () => target.Rect.Rotation, degrees, float.Lerp, value => target.Rect.Rotation = value);

    /// <summary>
    /// Color.Lerp clamps its amount, so a curve that overshoots, such as OutBack, does not carry
    /// the colour past its goal as it does a position.
    /// </summary>
    public static Tween Tint(Graphic target, Color to, float seconds) =>
        Between(target, seconds, () => target.Color, to, Color.Lerp, value => target.Color = value);

    public static Tween Fade(Graphic target, float alpha, float seconds) =>
        Between(target, seconds, () => target.Alpha, alpha, float.Lerp, value => target.Alpha = value);

    public static Tween Fade(FadingGroup target, float alpha, float seconds) =>
        Between(target, seconds, () => target.Alpha, alpha, float.Lerp, value => target.Alpha = value);

    /// <summary>Stops every tween of an object where it is.</summary>
    public static void KillAll(IPlaceable target) => TweenPlayer.Current.KillAll(target.Rect.Object);

    /// <summary>The default is <see cref="Curves.OutQuad"/>.</summary>
    public Tween Eased(Curve curve)
    {
        Easing = curve;
        return this;
    }

    public Tween After(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween Forever()
    {
        Repeats = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        // Actions add up and run in the order they were added.
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        Seek(elapsed);
    }

    /// <summary>
    /// With a delay of 0.5 and a duration of 1, the length is 1.5: time 0.2 does nothing, 1.0 shows
    /// 0.5, and 1.5 shows 1 and completes.
    /// </summary>
    internal void Seek(float time)
    {
        // Checked before Show, which would otherwise write to a destroyed object.
        if (Target is { IsDestroyed: true })
            Kill();
        if (!IsPlaying || time < Delay)
            return;
        bool ends = Timeline.Reached(time, Length);
        // The last step shows exactly the full duration, however far the frame ran past it, so the
        // motion lands on its goal.
        Show(ends ? Duration : time - Delay);
        // Show runs outside code that may kill this tween; it then neither repeats nor completes.
        if (!ends || !IsPlaying)
            return;
        // A nested tween ignores Forever and completes after one run.
        if (Repeats && !IsNested)
        {
            // Time beyond the end is dropped and the delay is waited out again in each round.
            // OnComplete actions are not called between rounds.
            Rewind();
            return;
        }
        // Cleared first, so that the actions already find the tween over.
        IsPlaying = false;
        completed?.Invoke();
    }

    /// <summary>
    /// Also revives a tween that has completed or been killed.
    /// </summary>
    internal virtual void Rewind() => (elapsed, IsPlaying) = (0, true);

    private protected abstract void Show(float time);

    static ValueTween Between<T>(
        IPlaceable target, float seconds, Func<T> read, T to, Func<T, T, float, T> blend, Action<T> write) =>
        new(target, seconds, () =>
        {
            // Read when the factory is called, not when the tween is made, so a tween that waits
            // its turn starts from where the one before it left the value.
            var from = read();
            // With a start of 0 and a goal of 100, an eased progress of 0.75 writes 75.
            return progress => write(blend(from, to, progress));
        });
}
