using Zorvane.Puzzle.Board;

namespace Zorvane.Puzzle.Views;

public sealed partial class GridHandler
{
    /// <summary>A place on the board, and the tile that stands on it or is on its way there.</summary>
    public sealed class GridCell(int row, int col)
    {
        public int row { get; } = row;

        public int col { get; } = col;

        public char letter { get; private set; }

        public GridLetterTile? letterTile { get; private set; }

        public bool isBlank => letterTile is null;

        public GridPosition Position => new(row, col);

        internal void Hold(GridLetterTile? tile, char letter) => (letterTile, this.letter) = (tile, letter);

        internal void SetBlank() => Hold(null, BoardData.Empty);
    }
}
