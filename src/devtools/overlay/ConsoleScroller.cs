/*
 * Keeps the logged lines and a second list of those that pass the kind toggles and the text
 * filter, and moves a fractional top index over that second list. LogItem and Rebuild fill the
 * filtered list through the same Passes test, so both give the same lines in the order they came.
 * Scrolling and clicking a line stop the view from following new lines; GoToLastEntry and Rebuild
 * make it follow again. Methods that hold the gate call others that take it too, which works
 * because a Lock can be entered again by the thread that holds it.
 */
using System.Collections;

namespace Zorvane.DevTools.Overlay;

/// <summary>A window onto the console's lines, shown by as many recycled rows as fit.</summary>
/// <param name="gate">Held whenever the lists are used, since <see cref="LogItem"/> is called from any thread.</param>
public sealed partial class ConsoleScroller(Lock gate) : Component, IDragHandler, IWheelHandler
{
    const float _DragSensitivity = 0.1f, RowsPerNotch = 2;

    List<ConsoleItem> _ConsoleItems = [], _FilteredConsoleItems = [];
    Action<ConsoleItem>? _ClickCallback;
    float _TopIndex;
    bool _AutoScroll = true, _ShouldRefresh;
    int _SelectedIndex = -1, _Count;
    bool _ShowInfo = true, _ShowWarnings, _ShowErrors = true;
    string? _FilterString;

    /// <summary>
    /// The furthest top index that still fills the rows: 100 lines in 12 rows give 88, while 5
    /// lines in 12 rows give 0 instead of -7.
    /// </summary>
    int LastTop => Math.Max(0, _FilteredConsoleItems.Count - _ActiveItems.Count);

    public void Initialize(Action<ConsoleItem> callback)
    {
        lock (gate)
            (_ConsoleItems, _FilteredConsoleItems, _ClickCallback) = ([], [], callback);
    }

    public void LogItem(ConsoleItem item)
    {
        lock (gate)
        {
            _ConsoleItems.Add(item);
            if (Passes(item))
                _FilteredConsoleItems.Add(item);
            // The caller may be on any thread, so this moves the index and raises a flag but does
            // not call RefreshCells.
            if (_AutoScroll)
                (_TopIndex, _ShouldRefresh) = (LastTop, true);
        }
    }

    public void Rebuild()
    {
        lock (gate)
        {
            _FilteredConsoleItems = _ConsoleItems.FindAll(Passes);
            // The view keeps its place, unless the list has become too short to reach it.
            _TopIndex = Math.Min(_TopIndex, LastTop);
            _AutoScroll = _ShouldRefresh = true;
        }
    }

    public void SetFilter(string? value)
    {
        if (value != _FilterString)
            Refilter(ref _FilterString, value);
    }

    public void ToggleInfo(bool value) => Refilter(ref _ShowInfo, value);

    public void ToggleWarnings(bool value) => Refilter(ref _ShowWarnings, value);

    public void ToggleErrors(bool value) => Refilter(ref _ShowErrors, value);

    public void GoToLastEntry()
    {
        lock (gate)
        {
            (_TopIndex, _AutoScroll) = (LastTop, true);
            RefreshCells();
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            _ConsoleItems.Clear();
            _FilteredConsoleItems.Clear();
            _SelectedIndex = -1;
            // LastTop is counted from the filtered list, so this has to follow the clearing; the
            // top index then becomes 0.
            GoToLastEntry();
        }
    }

    public void OnDrag(PointerEvent pointer) => Scroll(pointer.Delta.Y * _DragSensitivity);

    /// <summary>
    /// A positive notch goes back to earlier lines: one notch moves the top by -2 rows.
    /// </summary>
    public void OnWheel(float notches) => Scroll(-notches * RowsPerNotch);

    /// <summary>A routine that writes lines of every kind without end, to try the console with.</summary>
    public IEnumerator DelayedUpdate()
    {
        while (true)
        {
            yield return Wait.Seconds(0.2f);
            int n = _Count++;
            // Even numbers are infos, odd ones warnings unless they divide by 3, and the rest
            // errors: 0 info, 1 warning, 2 info, 3 error, 4 info, 5 warning.
            Action<string> write = n % 2 == 0 ? EngineLog.Info : n % 3 != 0 ? EngineLog.Warning : EngineLog.Error;
            write($"Count {n}");
            if (_AutoScroll)
                GoToLastEntry();
        }
    }

    /// <summary>
    /// Errors, asserts and exceptions all answer to the errors toggle. The text match is
    /// case-sensitive.
    /// </summary>
    bool Passes(ConsoleItem item) =>
        item.LogType switch { LogType.Log => _ShowInfo, LogType.Warning => _ShowWarnings, _ => _ShowErrors }
        && item.Log.Contains(_FilterString ?? "", StringComparison.Ordinal);

    void Refilter<T>(ref T setting, T value)
    {
        // The setting and the list change under one lock, so a line logged meanwhile is not tested
        // against a new setting and added to the old list.
        lock (gate)
        {
            setting = value;
            Rebuild();
        }
    }

    void Scroll(float rows)
    {
        lock (gate)
        {
            // Comes before the early return, so even a scroll that cannot move the view stops it
            // from following new lines.
            _AutoScroll = false;
            float top = Math.Clamp(_TopIndex + rows, 0, LastTop);
            if (top == _TopIndex)
                return;
            _TopIndex = top;
            RefreshCells();
        }
    }

    void OnItemClick(int index)
    {
        lock (gate)
        {
            // The index counts filtered lines, not all lines; with 5 of them, 5 and -1 are both
            // ignored.
            if (index < 0 || index >= _FilteredConsoleItems.Count)
                return;
            (_SelectedIndex, _AutoScroll) = (index, false);
            RefreshCells();
            _ClickCallback?.Invoke(_FilteredConsoleItems[index]);
        }
    }
}
