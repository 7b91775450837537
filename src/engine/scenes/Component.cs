using System.Collections;

namespace Zorvane.Engine;

/// <summary>A piece of behaviour or appearance on a <see cref="SceneObject"/>. Override the hooks that it needs.</summary>
public abstract class Component : IPlaceable
{
    bool enabled = true;

    /// <summary>The object this component was added to.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Rectangle Rect => Object.Rect;

    /// <summary>Creation hooks that are due together run from the lowest priority to the highest.</summary>
    public virtual int Priority => 0;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Object?.World.Lifecycle.Refresh(this);
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }

    /// <summary>One bit for each per-frame list that holds this component.</summary>
    internal int Listings { get; set; }

    /// <summary>
    /// Runs a routine at once up to its first wait. It ends when this component is destroyed or its object is
    /// deactivated. A routine yields null for the next frame, a <see cref="Wait"/>, another routine, or a task.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Object.World.Lifecycle.Doom(this);

    public void DestroyNow() => Object.World.Lifecycle.Destroy(this);

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>
    /// Makes the children and parts this component needs. It runs as soon as the component is added, active or not,
    /// and before any other hook; it should not reach for managers, which may not exist yet.
    /// </summary>
    protected internal virtual void Build() { }

    /// <summary>Runs once, when the object is first active.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Runs only when <see cref="OnCreate"/> has run.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>The object's rectangle has changed its size.</summary>
    protected internal virtual void OnRectChanged() { }
}
