/*
 * Runs nested iterators as one stack of calls, of which only the top one advances. A yielded
 * iterator is pushed and entered at once, a finished one is popped and its caller goes on in the
 * same frame, and anything else is kept in awaited until IsDue lets the routine resume. Begin
 * takes the first steps; later ones come through ResumeIfDue, where an exception ends the whole
 * stack.
 */
using System.Collections;

namespace Zorvane.Engine;

/// <summary>A running routine. Yield it from another to wait for its end.</summary>
public sealed class Routine : Wait
{
    readonly Stack<IEnumerator> calls = new();
    readonly int deactivations;
    object? awaited;
    long yieldedInFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        deactivations = owner.Object.Deactivations;
        calls.Push(steps);
    }

    public bool IsRunning =>
        calls.Count > 0 && !Owner.IsDestroyed && Owner.Object.IsActiveInScene && Owner.Object.Deactivations == deactivations;

    public override bool IsOver => !IsRunning;

    internal Component Owner { get; }

    /// <summary>Ends the routine where it is.</summary>
    public void Stop() => calls.Clear();

    internal void ResumeIfDue(bool endOfFrame, long frame)
    {
        try
        {
            if (IsRunning && IsDue(endOfFrame, frame))
                Resume(frame);
        }
        catch (Exception error)
        {
            Stop();
            Runtime.Report(error);
        }
    }

    bool IsDue(bool endOfFrame, long frame)
    {
        if (awaited == EndOfFrame || endOfFrame)
            return awaited == EndOfFrame && endOfFrame;
        // A null yielded in frame 7 is refused for the rest of frame 7 and due in frame 8.
        return awaited switch
        {
            _ when frame == yieldedInFrame => false,
            Wait wait => wait.IsOver,
            Task task => task.IsCompleted,
            _ => true,
        };
    }

    void Resume(long frame)
    {
        while (IsRunning)
        {
            var steps = calls.Peek();
            bool goesOn = steps.MoveNext();
            // The step may have stopped this very routine, and Pop would throw on the emptied
            // stack.
            if (!IsRunning)
                return;
            if (!goesOn)
            {
                calls.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else
            {
                (awaited, yieldedInFrame) = (steps.Current, frame);
                return;
            }
        }
    }

    internal void Begin(long frame)
    {
        // With the current frame's number here, IsDue would refuse the first step.
        yieldedInFrame = frame - 1;
        ResumeIfDue(endOfFrame: false, frame);
    }
}
