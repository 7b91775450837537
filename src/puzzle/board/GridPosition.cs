namespace Zorvane.Puzzle.Board;

/// <summary>A cell of the board; row 0 is the bottom row.</summary>
public readonly record struct GridPosition(int row, int col);
