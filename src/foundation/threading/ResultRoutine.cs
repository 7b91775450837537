using System.Collections;
using System.Runtime.ExceptionServices;

namespace Zorvane.Foundation;

/// <summary>A routine that ends with a result or an error. Yield <see cref="routineHandle"/>, then read the value.</summary>
public sealed class ResultRoutine<T>
{
    public readonly Routine routineHandle;

    T? returnVal;
    ExceptionDispatchInfo? e;

    internal ResultRoutine(Component owner, IEnumerator routine) => routineHandle = owner.StartRoutine(InternalRoutine(routine));

    /// <summary>The result, or the default while there is none; raises what the routine raised.</summary>
    public T? Value
    {
        get
        {
            e?.Throw();
            return returnVal;
        }
    }

    /// <summary>Passes on the waits of the routine until it yields its result, ends or raises.</summary>
    public IEnumerator InternalRoutine(IEnumerator routine)
    {
        while (Advance(routine))
        {
            if (routine.Current is T result)
            {
                returnVal = result;
                yield break;
            }
            yield return routine.Current;
        }
    }

    bool Advance(IEnumerator routine)
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            e = ExceptionDispatchInfo.Capture(error);
            return false;
        }
    }
}
