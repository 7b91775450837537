using Zorvane.Puzzle.Board;

namespace Zorvane.Puzzle.Generation;

public static partial class BoardCreator
{
    static readonly PerGame<WorkerBehaviour?> activeWorkerBehaviour = new();

    /// <summary>Whether a generation has been started and has neither finished nor been aborted.</summary>
    public static bool IsWorking => activeWorkerBehaviour.Value is { IsDestroyed: false };

    /// <summary>Generates in the background, in place of any generation under way, and calls back on the main thread.</summary>
    public static void CreateBoardAsync(
        IEnumerable<string> words, int preferredRows, int preferredCols, int seed, Action<BoardData?> finishedCallback)
    {
        Abort();
        var worker = new BoardCreatorWorker { Words = [.. words], Rows = preferredRows, Cols = preferredCols, Seed = seed };
        activeWorkerBehaviour.Value = WorkerBehaviour.StartWorker(worker, _ =>
        {
            activeWorkerBehaviour.Value = null;
            finishedCallback(worker.FinishedBoardDada);
        });
    }

    public static void CreateBoardAsync(
        IEnumerable<string> words, int preferredRows, int preferredCols, Action<BoardData?> finishedCallback, int seed = 0) =>
        CreateBoardAsync(words, preferredRows, preferredCols, seed, finishedCallback);

    /// <summary>Ends the generation under way, if there is one; its callback is never called.</summary>
    public static void Abort()
    {
        activeWorkerBehaviour.Value?.Abort();
        activeWorkerBehaviour.Value = null;
    }
}
