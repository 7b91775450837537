using Zorvane.Puzzle.Board;

namespace Zorvane.Puzzle.Generation;

/// <summary>Generates one board, and gives the search up as soon as it is stopped.</summary>
public sealed class BoardCreatorWorker : Worker
{
    public required IReadOnlyList<string> Words { get; init; }

    public int Rows { get; init; }

    public int Cols { get; init; }

    public int Seed { get; init; }

    /// <summary>The result, to be read once the worker has stopped; none when no board was found.</summary>
    public BoardData? FinishedBoardDada { get; private set; }

    protected override void DoWork()
    {
        FinishedBoardDada = BoardCreator.Create(Words, Rows, Cols, Seed, () => Stopping);
        Stop();
    }
}
