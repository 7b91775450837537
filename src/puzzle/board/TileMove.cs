namespace Zorvane.Puzzle.Board;

/// <summary>A letter going from one cell to another, which is empty by the time it goes.</summary>
public readonly record struct TileMove(GridPosition From, GridPosition To);
