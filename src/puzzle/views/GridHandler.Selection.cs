/*
 * Turns presses and drags on the board into a run of selected tiles. Every pointer event goes
 * through UpdateSelection, which fixes the start cell once, works out the end from the pointer and
 * lets Select update the tiles. Releasing the pointer clears the selection and then reports the
 * word. Nothing is accepted while tiles are moving.
 */
using Zorvane.Foundation.Frame;
using Zorvane.Puzzle.Board;

namespace Zorvane.Puzzle.Views;

public sealed partial class GridHandler : IPressHandler, IDragHandler
{
    readonly List<GridCell> selectedGridCells = [];
    SelectState selectState;
    /// <summary>
    /// The start is set together with the Selecting state and cleared with it, so it is null while
    /// nothing is selected.
    /// </summary>
    GridCell? selectStart, selectEnd;
    string selectedWord = "";
    int activePointerId;

    public event Action<string>? OnSelectedWordChanged;

    /// <summary>A selection was released: its letters, and their cells in the order swiped.</summary>
    public event Action<string, IReadOnlyList<GridPosition>>? OnWordSelected;

    enum SelectState
    {
        None = 0,
        Selecting = 1,
    }

    /// <summary>Whether a board is shown and all of its tiles are at rest.</summary>
    public bool AcceptsInput => numTilesMoving == 0 && activeLevelSaveData?.boardData is not null;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!AcceptsInput)
            return;

        // Once the mouse has been used, a stray touch cannot take the board from it.
        if (activePointerId != PointerEvent.MouseId)
            activePointerId = pointer.Id;
        UpdateSelection(pointer);
    }

    public void OnDrag(PointerEvent pointer) => UpdateSelection(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        // The release position still counts, so the run is updated once more. The state is checked
        // too, since UpdateSelection also returns true when no tile was ever touched.
        if (!UpdateSelection(pointer) || selectState != SelectState.Selecting)
            return;

        // Both are read before ClearSelection wipes them, and the event comes last so that its
        // handlers find no selection in progress.
        var (word, positions) = (selectedWord, GetGridCellPositions(selectedGridCells));
        ClearSelection();
        OnWordSelected?.Invoke(word, positions);
    }

    /// <summary>Follows the pointer; false when the event does not count.</summary>
    bool UpdateSelection(PointerEvent pointer)
    {
        if (!AcceptsInput || pointer.Id != activePointerId)
            return false;

        var point = gridContainer.FromWorld(canvasCamera?.ToWorld(pointer.Position) ?? pointer.Position);
        var nearest = geometry.Nearest(point);
        // A start needs the pointer inside the square of a filled cell, but a drag may reach it
        // after a press elsewhere. The end takes just the nearest cell, so the finger may stray
        // off the board.
        if (selectState == SelectState.None && geometry.Covers(nearest, point) && CellAt(nearest) is { isBlank: false } start)
            (selectStart, selectState) = (start, SelectState.Selecting);
        if (selectStart is null)
            return true;

        var end = SelectionRules.EndOf(selectStart.Position, nearest);
        // On the first pass selectEnd is null and so differs, which selects the start tile at
        // once.
        if (end != selectEnd?.Position)
        {
            selectEnd = CellAt(end);
            Select(GetGridCellsAtPositions(SelectionRules.Run(activeLevelSaveData!.boardData!, selectStart.Position, end)));
        }

        OnSelectedWordChanged?.Invoke(selectedWord);
        return true;
    }

    /// <summary>
    /// Touches only the tiles that differ: going from C, A, T to C, A deselects T and leaves the
    /// others alone.
    /// </summary>
    void Select(List<GridCell> run)
    {
        foreach (var cell in selectedGridCells.Except(run))
            cell.letterTile?.SetSelected(false, justSelected: false);
        foreach (var cell in run.Except(selectedGridCells))
        {
            // It swells as it pulses, and must not slip under its neighbours.
            cell.letterTile?.Object.BringToFront();
            cell.letterTile?.SetSelected(true, justSelected: true);
        }

        // The old length is needed here, before the list is refilled. Swinging to another run of
        // equal length makes no sound.
        bool grows = run.Count > selectedGridCells.Count;
        if (run.Count != selectedGridCells.Count && SoundManager.Exists())
            SoundManager.Instance.Play(grows ? Macros.SOUNDS.TILE_SELECTED : Macros.SOUNDS.TILE_DESELECTED);

        selectedGridCells.Clear();
        selectedGridCells.AddRange(run);
        selectedWord = string.Concat(run.Select(cell => cell.letter));
    }

    /// <summary>
    /// Has to run while the cells still hold their tiles, as NotifyWordFound does before blanking
    /// them. It does not raise OnSelectedWordChanged.
    /// </summary>
    void ClearSelection()
    {
        foreach (var cell in selectedGridCells)
            cell.letterTile?.SetSelected(false, justSelected: false);
        selectedGridCells.Clear();
        (selectStart, selectEnd, selectState, selectedWord) = (null, null, SelectState.None, "");
    }
}
