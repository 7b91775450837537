using System.Collections;

namespace Zorvane.Foundation;

/// <summary>Runs steps later, as routines that end with the component they are started on.</summary>
public static class ComponentExt
{
    /// <summary>Calls back after so many seconds of game time; with no delay, at the end of this frame.</summary>
    public static void DelayedInvoke(this Component component, Action? callback, float delay) =>
        component.StartRoutine(InvokeAfter(delay > 0 ? Wait.Seconds(delay) : Wait.EndOfFrame, callback));

    /// <summary>Starts a routine whose first yielded <typeparamref name="T"/> is its result.</summary>
    public static ResultRoutine<T> StartRoutine<T>(this Component component, IEnumerator routine) => new(component, routine);

    static IEnumerator InvokeAfter(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }
}
