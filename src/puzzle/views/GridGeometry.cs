using Zorvane.Puzzle.Board;

namespace Zorvane.Puzzle.Views;

/// <summary>Where a board's cells lie, from the middle of its view: centred across, standing on the bottom edge.</summary>
readonly record struct GridGeometry(int Rows, int Cols, float TileSize, float ViewHeight)
{
    public static GridGeometry Fit(int rows, int cols, Vector2 view, float largestTile) =>
        new(rows, cols, Math.Min(largestTile, Math.Min(view.X / Math.Max(cols, 1), view.Y / Math.Max(rows, 1))), view.Y);

    public Vector2 PositionOf(GridPosition cell) =>
        new(TileSize * (cell.col - (Cols - 1) / 2f), TileSize * (cell.row + 0.5f) - ViewHeight / 2);

    /// <summary>The closest cell, however far off the point is; halfway between two, the lower or the left one.</summary>
    public GridPosition Nearest(Vector2 point)
    {
        var steps = (point - PositionOf(default)) / TileSize;
        return new(Step(steps.Y, Rows), Step(steps.X, Cols));

        static int Step(float steps, int count) => Math.Max(0, Math.Min((int)MathF.Ceiling(steps - 0.5f), count - 1));
    }

    /// <summary>A cell's square takes in the gaps around its tile, so a press never falls between two tiles.</summary>
    public bool Covers(GridPosition cell, Vector2 point) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(point - PositionOf(cell)), new Vector2(TileSize / 2));
}
