namespace Zorvane.Engine;

/// <summary>Puts children into cells of one size, row by row from the top left.</summary>
public class GridLayout : Layout
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>A fixed number of columns; 0 for none.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>A fixed number of rows; with neither number fixed, a row holds as many cells as fit.</summary>
    public int Rows { get; set => Change(ref field, value); }

    /// <summary>Aligns a last row that is not full by itself, instead of under the first columns.</summary>
    public bool AlignsLastRow { get; set => Change(ref field, value); }

    protected override void Arrange(IReadOnlyList<SceneObject> items)
    {
        var pitch = CellSize + Spacing;
        int columns = Math.Max(1, Columns > 0 ? Columns
            : Rows > 0 ? (items.Count + Rows - 1) / Rows
            : (int)((Rect.Width - Padding.Total.X + Spacing.X + 0.01f) / pitch.X));
        int rows = (items.Count + columns - 1) / columns;
        float height = Math.Max(0, rows * pitch.Y - Spacing.Y);
        if (FitsContent)
            Rect.Height = height + Padding.Total.Y;
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            int cells = Math.Min(columns, AlignsLastRow ? items.Count - row * columns : items.Count);
            Place(items[i], CornerFor(new(cells * pitch.X - Spacing.X, height)) + pitch * new Vector2(column, row), CellSize);
        }
    }
}
