/*
 * Keeps enough rows to fill the console's height and shows in them the filtered entries from
 * _TopIndex on. A change of height or contents only sets a flag; OnFrame then fits the rows and
 * redraws them, at most once a frame. Rows no longer needed wait in an inactive bin and are used
 * again before new ones are made. The first fill runs as a routine of its own, and both paths work
 * under the lock on gate.
 */
using System.Collections;

namespace Zorvane.DevTools.Overlay;

public sealed partial class ConsoleScroller
{
    const int _CellSize = 100;

    static readonly Color _PairColor = OverlayLook.Well, _OddColor = Palette.Ink, _SelectedColor = Palette.EdgeOf(Palette.Blue);

    readonly Func<ConsoleItemRenderer> _ItemTemplate = () => new SceneObject("LogRow").Add<ConsoleItemRenderer>();
    readonly List<ConsoleItemRenderer> _ActiveItems = [];
    readonly Stack<ConsoleItemRenderer> _InactiveActiveItems = [];

    SceneObject _RecycleBin = null!;
    float _ContainerHeight;
    bool _OrientationChanged;

    Rectangle _RectTransform => Rect;

    protected override void Build()
    {
        // The rows share the height, so that the newest line is never the one that is cut off.
        Object.Add(new ColumnLayout { Stretches = true, SharesEqually = true });
        Object.Add(new Clip { CornerRadius = OverlayLook.Radius });
        _RecycleBin = Object.AddChild("RecycleBin").SetActive(false);
    }

    protected override void OnStart() => StartRoutine(FillOnceLaidOut());

    protected override void OnEnable() => OnRectChanged();

    /// <summary>
    /// Compares with the height the rows were last fitted to, so a change of width alone does not
    /// refit them.
    /// </summary>
    protected override void OnRectChanged() => _OrientationChanged = _ContainerHeight != _RectTransform.Height;

    protected override void OnFrame()
    {
        lock (gate)
        {
            // FitRows also asks for a refresh, so the new rows are filled in this same frame. The
            // division rounds down: a height of 650 gives 6 rows.
            if (_OrientationChanged)
                FitRows((int)_RectTransform.Height / _CellSize);
            if (!_ShouldRefresh)
                return;
            _ShouldRefresh = false;
            RefreshCells();
        }
    }

    IEnumerator FillOnceLaidOut()
    {
        // Waits a frame so that the layout has given the rectangle its height.
        yield return null;
        lock (gate)
        {
            // Rounds up, unlike OnFrame: a height of 650 gives 7 rows, which share the space.
            FitRows((int)MathF.Ceiling(_RectTransform.Height / _CellSize));
            _SelectedIndex = -1;
            GoToLastEntry();
        }
    }

    void FitRows(int wanted)
    {
        (_ContainerHeight, _OrientationChanged, _ShouldRefresh) = (_RectTransform.Height, false, true);
        while (_ActiveItems.Count < wanted)
            _ActiveItems.Add(Create());
        // The row is recycled before the loop's last clause removes it from the list. Max stops
        // the loop at an empty list if wanted is negative.
        for (; _ActiveItems.Count > Math.Max(0, wanted); _ActiveItems.RemoveAt(_ActiveItems.Count - 1))
            Recycle(_ActiveItems[^1]);
    }

    void RefreshCells()
    {
        for (int i = 0; i < _ActiveItems.Count; i++)
        {
            // With _TopIndex at 12, row 0 shows entry 12. The stripes follow the entry's index,
            // not the row, so an entry keeps its colour while scrolling.
            int index = i + (int)_TopIndex;
            var color = index == _SelectedIndex ? _SelectedColor : index % 2 == 0 ? _PairColor : _OddColor;
            if (index < _FilteredConsoleItems.Count)
                _ActiveItems[i].RefreshData(index, color, _FilteredConsoleItems[index]);
            else
                _ActiveItems[i].Clear();
        }
    }

    ConsoleItemRenderer Create()
    {
        if (_InactiveActiveItems.TryPop(out var row))
        {
            // A reused row still has its click callback, which is set once at creation.
            row.Object.SetParent(Object);
            row.Object.SetActive(true);
            return row;
        }
        row = _ItemTemplate.InstantiateUnder(Object);
        (row._ClickCallback, row._Initialized) = (OnItemClick, true);
        return row;
    }

    void Recycle(ConsoleItemRenderer row)
    {
        // Leaving the column matters as well as hiding, as the bin keeps spare rows apart from
        // those that share the height.
        row.Object.SetActive(false).SetParent(_RecycleBin);
        _InactiveActiveItems.Push(row);
    }
}
