/*
 * Offers each listed routine two chances a frame to resume, first in Step, then in StepEndOfFrame.
 * Start runs a routine's first steps before it returns. Ended routines stay listed until
 * StepEndOfFrame removes them, so StopAll leaves the list intact during a pass.
 */
using System.Collections;

namespace Zorvane.Engine;

/// <summary>Resumes a game's routines in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
            EngineLog.Warning($"A routine of {owner} did not start because its object is inactive.");
        routines.Add(routine);
        routine.Begin(Time.FrameCount);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step() => Resume(endOfFrame: false);

    public void StepEndOfFrame()
    {
        Resume(endOfFrame: true);
        routines.RemoveAll(static routine => routine.IsOver);
    }

    void Resume(bool endOfFrame)
    {
        long frame = Time.FrameCount;
        // The count is taken beforehand, so routines started during the pass wait for the next
        // one.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(endOfFrame, frame);
    }
}
