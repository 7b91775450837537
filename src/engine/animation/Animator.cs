namespace Zorvane.Engine;

/// <summary>
/// Animates by flags. Whoever builds the object says what each flag looks like on its way from off (0) to on (1);
/// behaviour then only sets flags.
/// </summary>
public sealed class Animator : Component
{
    readonly List<Track> tracks = [];
    readonly HashSet<string> raised = [];
    readonly Dictionary<string, Action> triggers = [];

    /// <summary>Adds a motion that takes <paramref name="seconds"/> either way, and shows it as the flag stands now.</summary>
    public Animator OnFlag(string flag, float seconds, Action<float> show) => OnFlag(flag, seconds, seconds, show);

    /// <summary>Adds a motion whose way back takes a time of its own.</summary>
    public Animator OnFlag(string flag, float seconds, float secondsBack, Action<float> show)
    {
        tracks.Add(new(flag, seconds, secondsBack, show) { Progress = GetFlag(flag) ? 1 : 0 });
        show(tracks[^1].Progress);
        return this;
    }

    public Animator OnTrigger(string trigger, Action action)
    {
        triggers[trigger] = action;
        return this;
    }

    public bool GetFlag(string flag) => raised.Contains(flag);

    /// <summary>An animator that is not running cannot move, so lowering a flag there takes effect at once.</summary>
    public void SetFlag(string flag, bool on)
    {
        _ = on ? raised.Add(flag) : raised.Remove(flag);
        if (!on && !IsRunning)
            Finish(flag);
    }

    /// <summary>Jumps to where the flag's motions are heading.</summary>
    public void Finish(string flag)
    {
        foreach (var track in tracks)
        {
            if (track.Flag == flag)
                Move(track, float.PositiveInfinity);
        }
    }

    public void Trigger(string trigger) => triggers.GetValueOrDefault(trigger)?.Invoke();

    protected internal override void OnFrame()
    {
        foreach (var track in tracks)
            Move(track, Time.Delta);
    }

    void Move(Track track, float elapsed)
    {
        float goal = GetFlag(track.Flag) ? 1 : 0;
        if (track.Progress == goal)
            return;
        float seconds = goal == 1 ? track.Seconds : track.SecondsBack;
        float step = seconds > 0 ? elapsed / seconds : 1;
        track.Progress = Math.Clamp(track.Progress + (goal == 1 ? step : -step), 0, 1);
        track.Show(track.Progress);
    }

    sealed record Track(string Flag, float Seconds, float SecondsBack, Action<float> Show)
    {
        public float Progress { get; set; }
    }
}
