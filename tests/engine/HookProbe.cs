/*
 * Shows tests which lifecycle hooks the engine called on a component, and in what order. Every
 * override hands its hook's name to one method, which adds it to a list owned by the test, so
 * probes that share a list also show their order among each other. Per-frame hooks stay out of the
 * list unless asked for.
 */
namespace Zorvane.Tests.Engine;

/// <summary>Notes each of its hooks as "name.hook".</summary>
sealed class HookProbe(string name, List<string> heard, int priority = 0) : Component
{
    public override int Priority => priority;

    public bool NotesFrames { get; init; }

    public Action<string>? Reacts { get; init; }

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnFixedStep() => Note("fixed", NotesFrames);
    protected override void OnFrame() => Note("frame", NotesFrames);
    protected override void OnLateFrame() => Note("late", NotesFrames);
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");
    protected override void OnPause(bool isPaused) => Note(isPaused ? "pause" : "resume");
    protected override void OnQuit() => Note("quit");

    void Note(string hook, bool matters = true)
    {
        if (matters)
            heard.Add($"{name}.{hook}");
        // Comes after the entry is added, so a reaction that throws still leaves its hook in the
        // list. It also runs for frame hooks that are not noted.
        Reacts?.Invoke(hook);
    }
}
