using System.Collections;
using Zorvane.Foundation;
using Zorvane.Puzzle.Board;

namespace Zorvane.Puzzle.Views;

public sealed partial class GridHandler
{
    int numTilesMoving;

    /// <summary>Takes the word's tiles off the board, and its letters out of the save, and lets the rest settle.</summary>
    public void NotifyWordFound(IReadOnlyList<GridPosition> gridCellPositions)
    {
        if (activeLevelSaveData?.boardData is not { } board)
            return;

        ClearSelection();
        foreach (var cell in GetGridCellsAtPositions(gridCellPositions))
        {
            cell.letterTile?.Remove(ObjectPool.ReturnObjectToPool);
            cell.SetBlank();
        }

        var (drops, shifts) = BoardRules.RemoveWord(board, gridCellPositions);
        foreach (var drop in drops)
            MoveTile(HandOver(drop));

        // The cells follow the save at once, so that hints find the right tiles; only the slide waits for the fall.
        var shifted = shifts.ConvertAll(HandOver);
        if (shifted.Count > 0)
            StartRoutine(WaitThenShift(shifted));
    }

    public void NotifyWordAlreadyFound(IReadOnlyList<GridPosition> gridCellPositions) =>
        GetLetterTiles(gridCellPositions).ForEach(tile => tile.Twist());

    public void NotifyWordNotValid(IReadOnlyList<GridPosition> gridCellPositions) =>
        GetLetterTiles(gridCellPositions).ForEach(tile => tile.Shake());

    /// <summary>The save has been given a shuffled board: the tiles go over to it as soon as they are at rest.</summary>
    public void NotifyNewBoardData() => StartRoutine(WaitThenShuffle());

    IEnumerator WaitThenShift(List<GridCell> cells)
    {
        while (numTilesMoving > 0)
            yield return Wait.EndOfFrame;
        cells.ForEach(MoveTile);
    }

    IEnumerator WaitThenShuffle()
    {
        while (numTilesMoving > 0)
            yield return Wait.EndOfFrame;
        ShuffleBoard();

        while (numTilesMoving > 0)
            yield return Wait.EndOfFrame;
        UpdateTileHints(animate: true);
    }

    void ShuffleBoard()
    {
        if (activeLevelSaveData?.boardData is not { } board)
            return;

        if (selectState == SelectState.Selecting)
            OnSelectedWordChanged?.Invoke("");
        ClearSelection();

        // The new board may have other dimensions, so the cells are laid out afresh.
        List<GridCell> unclaimed = [.. Cells.Where(cell => !cell.isBlank)];
        CreateCells(board);
        foreach (var position in board.Cells.Where(board.HasLetter))
        {
            char letter = board[position];
            var old = unclaimed.Find(cell => cell.letter == letter);
            var tile = old?.letterTile ?? CreateTile(position, letter);
            unclaimed.RemoveAll(cell => cell == old);
            tile.Settle();
            tile.Setup(letter);

            var cell = grid[position.row][position.col];
            cell.Hold(tile, letter);
            MoveTile(cell);
            tile.Resize(activeTileSize);
        }

        unclaimed.ForEach(cell => cell.letterTile?.Remove(ObjectPool.ReturnObjectToPool));
    }

    /// <summary>Gives a tile to its new cell, which is returned, without moving it on screen.</summary>
    GridCell HandOver(TileMove move)
    {
        var (fromCell, toCell) = (grid[move.From.row][move.From.col], grid[move.To.row][move.To.col]);
        toCell.Hold(fromCell.letterTile, fromCell.letter);
        fromCell.SetBlank();
        return toCell;
    }

    void MoveTile(GridCell toCell)
    {
        if (toCell.letterTile is not { } tile)
            return;

        numTilesMoving++;
        tile.Move(geometry.PositionOf(toCell.Position), () => numTilesMoving--);
    }
}
