namespace Zorvane.UI.Shared;

/// <summary>Sizes the cells of its object's grid so that a given number of columns and rows fills the rectangle.</summary>
public sealed class DynamicGrid : Component
{
    public int col = 1, row = 1;
    public bool square = true;

    public void AdjustCellSize()
    {
        var grid = Object.GetOrAdd<GridLayout>();
        var counts = new Vector2(col, row);
        var cell = (Rect.Size - grid.Spacing * (counts - Vector2.One)) / counts;
        grid.CellSize = square ? new(Math.Min(cell.X, cell.Y)) : cell;
    }

    protected override void OnCreate() => AdjustCellSize();

    protected override void OnRectChanged() => AdjustCellSize();
}
