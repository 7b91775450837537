/*
 * Keeps a grid of cells for the active board, each cell with a letter holding a pooled tile, and
 * looks cells and tiles up by position. Initialize must come first, since it makes the container
 * and the pool. Setup then clears the last level, fits the geometry to the container and fills the
 * cells. That geometry gives tiles their place and size, and is fitted again when the rectangle
 * changes.
 */
using Zorvane.Foundation;
using Zorvane.Puzzle.Board;
using Zorvane.Puzzle.Progress;

namespace Zorvane.Puzzle.Views;

/// <summary>The board on screen. It turns swipes into selections, and keeps its tiles and the saved board alike.</summary>
public sealed partial class GridHandler : UIWidget
{
    const int PreparedTiles = 15;

    public Func<SceneObject> letterTileTemplate = GridLetterTile.Template;

    ObjectPool letterTilePool = null!;
    Rectangle gridContainer = null!;
    Camera? canvasCamera;
    float largestTileSize;
    LevelSaveData? activeLevelSaveData;
    GridGeometry geometry;
    GridCell[][] grid = [];

    float activeTileSize => geometry.TileSize;

    IEnumerable<GridCell> Cells => grid.SelectMany(row => row);

    public void Initialize()
    {
        gridContainer = Object.AddChild("grid_container").Fill().Rect;
        letterTilePool = new ObjectPool(letterTileTemplate, PreparedTiles, gridContainer.Object, PoolBehaviour.FadingGroup);
        // The pool has just put its prepared tiles in the container, so the first child is a tile
        // to measure. Its shorter side caps the tile size in FitGeometry.
        var prepared = gridContainer.Object.Children[0].Rect;
        largestTileSize = Math.Min(prepared.Width, prepared.Height);
        canvasCamera = Utilities.GetCanvasCamera(Object);
    }

    public void Setup(LevelSaveData levelSaveData)
    {
        // Clear sets activeLevelSaveData to null, so it has to run before the new save is stored.
        Clear();
        activeLevelSaveData = levelSaveData;
        if (levelSaveData.boardData is { } board)
            SetupGrid(board);
        UpdateTileHints(animate: false);
    }

    public void Clear()
    {
        StopAllRoutines();
        ClearSelection();

        // Tiles that are still fading are no longer in the grid, and must stop too.
        foreach (var child in gridContainer.Object.Children)
            child.Get<GridLetterTile>()?.Settle();
        letterTilePool.ReturnAllObjectsToPool();
        // Let go only now, because Settle runs the callbacks of moves cut short, and those still
        // run with the old level and grid in place.
        activeLevelSaveData = null;
        grid = [];
    }

    /// <summary>From now on the view changes no board and takes no input.</summary>
    public void NotifyLevelCompleted()
    {
        ClearSelection();
        activeLevelSaveData = null;
    }

    /// <summary>
    /// Cells without a tile and positions off the board are skipped, so the result can be shorter
    /// than the input.
    /// </summary>
    public List<GridLetterTile> GetLetterTiles(IEnumerable<GridPosition> gridCellPositions) =>
        [.. GetGridCellsAtPositions(gridCellPositions).Select(cell => cell.letterTile).OfType<GridLetterTile>()];

    public List<GridCell> GetGridCellsAtPositions(IEnumerable<GridPosition> gridCellPositions) =>
        [.. gridCellPositions.Select(CellAt).OfType<GridCell>()];

    public static List<GridPosition> GetGridCellPositions(IEnumerable<GridCell> gridCells) =>
        [.. gridCells.Select(cell => cell.Position)];

    protected override void OnRectChanged()
    {
        // The rectangle may change before Initialize, when there is no container to fit to.
        if (grid.Length == 0)
            return;

        geometry = FitGeometry(geometry.Rows, geometry.Cols);
        // Place also settles the tile, so a tile caught in mid-move jumps to its cell and reports
        // the end of its move.
        foreach (var cell in Cells)
            cell.letterTile?.Place(geometry.PositionOf(cell.Position), activeTileSize);
    }

    void SetupGrid(BoardData board)
    {
        // The cells come first, as this call also sets the geometry by which CreateTile places the
        // tiles.
        CreateCells(board);
        foreach (var position in board.Cells.Where(board.HasLetter))
            grid[position.row][position.col].Hold(CreateTile(position, board[position]), board[position]);
    }

    void CreateCells(BoardData board)
    {
        geometry = FitGeometry(board.rows, board.cols);
        grid = [.. board.board.Select((letters, row) => letters.Select((_, col) => new GridCell(row, col)).ToArray())];
    }

    GridLetterTile CreateTile(GridPosition position, char letter)
    {
        var tile = letterTilePool.GetObject<GridLetterTile>();
        tile.Place(geometry.PositionOf(position), activeTileSize);
        // Setup takes the tile's resting position and scale from its rectangle, so Place must have
        // set them already.
        tile.Setup(letter);
        return tile;
    }

    GridGeometry FitGeometry(int rows, int cols) => GridGeometry.Fit(rows, cols, gridContainer.Size, largestTileSize);

    /// <summary>
    /// A row or column that is negative or past the end gives null and no exception, so (-1, 0) is
    /// simply no cell.
    /// </summary>
    GridCell? CellAt(GridPosition position) => grid.ElementAtOrDefault(position.row)?.ElementAtOrDefault(position.col);
}
