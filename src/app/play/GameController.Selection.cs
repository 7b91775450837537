/*
 * Sorts each finished swipe into a word of the level, an extra word or an invalid one, and answers
 * with sound, animation and bookkeeping. The grid's events start it, and the first two kinds pass
 * through RefuseIfFound before anything is recorded. A new level word then changes the remaining
 * words, on which the swipeable words, the end of the level and the need for a shuffle depend.
 */
using Zorvane.Puzzle.Board;
using Zorvane.Puzzle.Levels;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.App.Play;

// What a swipe comes to.
public sealed partial class GameController
{
    /// <summary>A player whose progress came from a backup has never seen the first lesson, and needs it no more.</summary>
    static bool CountsExtraWords =>
        OnBoardingManager.Instance.IsStepDone(STEP.FIRST_LEVEL) || GameManager.Instance.LastCompletedLevelIndex >= 0;

    void OnGridHandlerSelectedWordChanged(string word) => selectedWordHandler.SetSelectedLetters(word);

    void OnGridHandlerWordSelected(string word, IReadOnlyList<GridPosition> gridCellPositions)
    {
        if (!IsOnScreen || activeLevelData is null)
            return;
        // Level words are tested first, so a word that is also an extra word counts for the level.
        if (activeLevelData.IsWordInLevel(word))
            HandleWordInLevelSelected(activeLevelData, word, gridCellPositions);
        else if (Controller.Data.IsExtraWord(word))
            HandleExtraWordSelected(word, gridCellPositions);
        else
            HandleInvalidWordSelected(word, gridCellPositions);
    }

    void HandleWordInLevelSelected(LevelData level, string word, IReadOnlyList<GridPosition> positions)
    {
        selectedWordHandler.FadeOut();
        if (RefuseIfFound(word, positions) || !GameManager.Instance.CheckWordFoundOnboarding(word))
            return;

        // A shuffle still in the making holds this word's letters.
        bool wasShuffling = pendingBoard is not null;
        // Clears pendingBoard, so wasShuffling has to be read before this.
        AbortGeneration();

        // Has to precede UpdateSelectableWords and WordsLeft, which both work from the remaining
        // words.
        activeLevelSaveData.foundLevelWords.Add(word);
        AnimateLettersToWordList(word, positions);
        wordListHandler.NotifyWordFound(word);
        gridHandler.NotifyWordFound(positions);
        GameManager.Instance.WordFound(word);
        SoundManager.Instance.Play(SOUNDS.WORD_CORRECT);

        UpdateSelectableWords();
        if (WordsLeft() == 0)
        {
            // GameManager.LevelCompleted, called from here, forces a save at its end, so this way
            // out has none of its own.
            CompleteLevel(level);
            return;
        }
        // Asks again for the shuffle cancelled above, now without this word, or for a new one when
        // no remaining word can be swiped.
        if (wasShuffling || selectableWords.Count == 0)
            ShuffleBoard();
        else
            gridHandler.UpdateTileHints(animate: true);
        SaveManager.Instance.ForceSaveNow();
    }

    void HandleExtraWordSelected(string word, IReadOnlyList<GridPosition> positions)
    {
        selectedWordHandler.FadeOut();
        // Until then the swipe only fades, with no sound and no record.
        if (!CountsExtraWords)
            return;
        if (RefuseIfFound(word, positions))
        {
            extraWordsButton.Pulse();
            return;
        }
        GameManager.Instance.ExtraWordFound(word);
        AnimateLettersToExtraWords(word, positions);
        SoundManager.Instance.Play(SOUNDS.WORD_EXTRA);
    }

    void HandleInvalidWordSelected(string word, IReadOnlyList<GridPosition> positions)
    {
        selectedWordHandler.ShakeAndFadeOut();
        gridHandler.NotifyWordNotValid(positions);
        GameManager.Instance.InvalidWordFound(word);
        SoundManager.Instance.Play(SOUNDS.WORD_INVALID);
    }

    bool RefuseIfFound(string word, IReadOnlyList<GridPosition> positions)
    {
        if (!activeLevelSaveData.foundLevelWords.Contains(word) && !activeLevelSaveData.foundExtraWords.Contains(word))
            return false;
        gridHandler.NotifyWordAlreadyFound(positions);
        SoundManager.Instance.Play(SOUNDS.WORD_ALREADY_FOUND);
        return true;
    }
}
