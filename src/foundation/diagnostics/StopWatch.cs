/*
 * Elapsed time is worked out on demand from the clock, less the start time and the total of
 * finished pauses, so nothing has to tick.
 */
namespace Zorvane.Foundation.Diagnostics;

/// <summary>Counts real seconds, leaving out those spent paused.</summary>
public sealed class StopWatch
{
    STATUS _status;
    float _startTime, _pauseStartTime, _pausedTime, _pauseDelta;

    static float Now => (float)Time.Real;

    public void Run()
    {
        // From stopped this starts afresh, from paused it adds the pause to the total, and while
        // running it changes nothing. Run at 10, paused at 14 and run again at 20, it reads 25 -
        // 10 - 6 = 9 at 25.
        if (_status == STATUS.STOPPED)
            (_startTime, _pauseDelta) = (Now, 0);
        else if (_status == STATUS.PAUSED)
            _pauseDelta += Now - _pauseStartTime;
        _status = STATUS.RUNNING;
    }

    public void Pause()
    {
        _pauseStartTime = Now;
        _pausedTime = Now - _startTime - _pauseDelta;
        _status = STATUS.PAUSED;
    }

    public void Stop() => (_startTime, _pauseDelta, _status) = (0, 0, STATUS.STOPPED);

    /// <summary>The seconds counted so far.</summary>
    public float CheckTime() => _status switch
    {
        STATUS.RUNNING => Now - _startTime - _pauseDelta,
        STATUS.PAUSED => _pausedTime,
        _ => 0,
    };

    public STATUS Status() => _status;
}
