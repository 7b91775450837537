/*
 * Receives log entries from EngineLog, counts them by kind and passes them to the scroller.
 * LogCallback may run on any thread, so it changes only data under the lock and raises _Updated;
 * OnFrame later writes the counts to the labels. A click on a line comes back from the scroller
 * through SelectItem, which shows its trace. Initialize subscribes to the log and OnDestroy
 * unsubscribes.
 */
namespace Zorvane.DevTools.Overlay;

/// <summary>The game's log as it is written, with counts, filters and the stack trace of the chosen line.</summary>
public sealed partial class ConsoleTab : DiagnosticTab
{
    // Lines arrive on whichever thread logs them. The scroller guards its lists with this lock too.
    readonly Lock _threadLock = new();

    int _ErrorCount, _WarningCount, _InfoCount;
    bool _Updated;

    public bool ShowsFilter => _FilterRoot.IsActive;

    public override void Initialize()
    {
        _Scroller.Initialize(SelectItem);
        _FilterRoot.SetActive(false);
        // Subscribed last, because a line may arrive at once, and the scroller's Initialize would
        // throw away lines that came before it.
        EngineLog.Received += OnLogged;
    }

    public void LogCallback(string condition, string stacktrace, LogType type)
    {
        lock (_threadLock)
        {
            // Whatever is neither a warning nor a plain log counts as an error, asserts and
            // exceptions included. Lines hidden by a filter are counted too.
            if (type == LogType.Warning)
                _WarningCount++;
            else if (type == LogType.Log)
                _InfoCount++;
            else
                _ErrorCount++;
            _Scroller.LogItem(new(condition, stacktrace, type));
            _Updated = true;
        }
    }

    public void Clear()
    {
        // One lock spans the counts and the lists, so a line logged meanwhile falls wholly before
        // or wholly after the clearing.
        lock (_threadLock)
        {
            _ErrorCount = _WarningCount = _InfoCount = 0;
            ShowCounts();
            _StackTraceTxt.Text = _FullScreenStackTraceTxt.Text = "";
            _Scroller.Clear();
        }
    }

    public void GoToLastEntry() => _Scroller.GoToLastEntry();

    public void ToggleInfoLog(bool state) => _Scroller.ToggleInfo(state);

    public void ToggleWarningLog(bool state) => _Scroller.ToggleWarnings(state);

    public void ToggleErrorLog(bool state) => _Scroller.ToggleErrors(state);

    /// <summary>
    /// Only shows or hides the field; the text in it goes on filtering.
    /// </summary>
    public void ToggleFilter(bool state) => _FilterRoot.SetActive(state);

    public void ApplyFilter() => _Scroller.SetFilter(_FilterInput.Text);

    protected override void OnFrame()
    {
        lock (_threadLock)
        {
            if (_Updated)
                ShowCounts();
            _Updated = false;
        }
    }

    /// <summary>
    /// The log's event would otherwise keep this tab alive and go on calling it.
    /// </summary>
    protected override void OnDestroy() => EngineLog.Received -= OnLogged;

    void OnLogged(LogEntry entry) => LogCallback(entry.Message, entry.StackTrace, entry.Level switch
    {
        LogLevel.Info => LogType.Log,
        LogLevel.Warning => LogType.Warning,
        LogLevel.Error => LogType.Error,
        _ => LogType.Exception,
    });

    void ShowCounts()
    {
        _InfoCountTxt.Text = $"{_InfoCount}";
        _WarningCountTxt.Text = $"{_WarningCount}";
        _ErrorCountTxt.Text = $"{_ErrorCount}";
    }

    void SelectItem(ConsoleItem item)
    {
        _StackTraceTxt.Text = item.Stacktrace;
        _FullScreenStackTraceTxt.Text = item.Log + "\r\n" + item.Stacktrace;
    }
}
