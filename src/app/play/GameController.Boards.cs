using System.Collections;
using Zorvane.Puzzle.Board;
using Zorvane.Puzzle.Generation;
using Zorvane.Puzzle.Levels;

namespace Zorvane.App.Play;

// Where boards come from: the save, the generator, or a shuffle.
public sealed partial class GameController
{
    const int SecondsBeforeRetry = 5;
    const int ShuffleSeeds = 100;

    // A draw that lays the words as they lie is drawn again, but never without end.
    const int MostShuffleDraws = ShuffleSeeds;

    /// <summary>The board that has been asked for and has not come yet.</summary>
    BoardRequest? pendingBoard;

    Routine? generation;

    /// <summary>How many draws the shuffle under way has made.</summary>
    int shuffleDraws;

    /// <summary>Deals the remaining words anew; false when there is nothing to shuffle, or no other way to lay them.</summary>
    public bool ShuffleBoard()
    {
        if (activeLevelComplete || activeLevelSaveData.boardData is not { } board
            || !LevelRules.CanRearrange(board, RemainingWords))
            return false;
        shuffleDraws = 0;
        DrawShuffle(board);
        return true;
    }

    void DrawShuffle(BoardData board)
    {
        shuffleDraws++;
        Request(new(RemainingWords, board.rows, board.cols, Chance.Range(0, ShuffleSeeds), OnShuffled));
    }

    /// <summary>Generates a board, and begins again with the next seed whenever that takes too long.</summary>
    public IEnumerator CheckForBoardCreation(List<string> words, int rows, int cols, int seed, Action<BoardData?> callback)
    {
        BoardCreator.CreateBoardAsync(words, rows, cols, seed, callback);
        for (int delta = 1; ; delta++)
        {
            yield return Wait.Seconds(SecondsBeforeRetry * delta);
            if (!BoardCreator.IsWorking)
                yield break;
            EngineLog.Info($"CheckForBoardCreation: Try again ({delta})");
            BoardCreator.CreateBoardAsync(words, rows, cols, seed + delta, callback);
        }
    }

    void RestoreOrCreateBoard(LevelData level)
    {
        if (activeLevelSaveData.boardData is { } stored && LevelRules.Holds(stored, RemainingWords))
        {
            OnBoardCreated(stored);
            // The game may have ended while the shuffle that this board needed was being made.
            if (selectableWords.Count == 0)
                ShuffleBoard();
            return;
        }
        activeLevelSaveData.boardData = null;
        var (rows, cols, seed) = level.BoardRequest;
        Request(new(RemainingWords, rows, cols, seed, OnBoardCreated));
    }

    void OnBoardCreated(BoardData boardData)
    {
        activeLevelSaveData.boardData = boardData;
        UpdateSelectableWords();
        gridHandler.Setup(activeLevelSaveData);
    }

    /// <summary>A draw may lay the words just as they lie, and a shuffle that the player paid for has to change the board.</summary>
    void OnShuffled(BoardData boardData)
    {
        if (activeLevelSaveData.boardData is { } board && boardData.IsLaidOutAs(board) && shuffleDraws < MostShuffleDraws)
            DrawShuffle(board);
        else
            OnNewBoardCreated(boardData);
    }

    void OnNewBoardCreated(BoardData boardData)
    {
        activeLevelSaveData.boardData = boardData;
        UpdateSelectableWords();
        gridHandler.NotifyNewBoardData();
    }

    void Request(BoardRequest request)
    {
        AbortGeneration();
        pendingBoard = request;
        ResumeGeneration();
    }

    void ResumeGeneration()
    {
        if (generation is null && pendingBoard is var (words, rows, cols, seed, _))
            generation = StartRoutine(CheckForBoardCreation(words, rows, cols, seed, OnGenerationEnded));
    }

    /// <summary>Stops the work but keeps the request, for a player who comes back from the store.</summary>
    void SuspendGeneration()
    {
        generation?.Stop();
        generation = null;
        BoardCreator.Abort();
    }

    void AbortGeneration()
    {
        SuspendGeneration();
        pendingBoard = null;
    }

    void OnGenerationEnded(BoardData? board)
    {
        var request = pendingBoard;
        AbortGeneration();
        if (board is not null)
        {
            request?.Receiver(board);
            return;
        }
        ScreenManager.Instance.Home();
        Texts.ShowMessage(Macros.TRANSLATION_KEYS.BOARD_FAILED, Macros.TRANSLATION_KEYS.BOARD_FAILED_DESCRIPTION);
    }

    sealed record BoardRequest(List<string> Words, int Rows, int Cols, int Seed, Action<BoardData> Receiver);
}
