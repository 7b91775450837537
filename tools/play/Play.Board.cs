using Zorvane.App;
using Zorvane.App.Play;
using Zorvane.App.Tutorial;
using Zorvane.Puzzle;
using Zorvane.Puzzle.Board;
using Zorvane.Puzzle.Generation;
using Zorvane.Puzzle.Views;

namespace Zorvane.Tools;

public sealed partial class Play
{
    /// <summary>The buttons that a player in a hurry taps to get back to the board.</summary>
    static readonly string[] waysOut = ["CloseAdvertButton", "GotItButton", "CloseButton"];

    public GameManager Levels => Inside(() => GameManager.Instance);

    /// <summary>The rows from the bottom up, such as "CAT/-A-"; empty while there is no board.</summary>
    public string Board => Levels.ActiveLevelSaveData?.boardData?.ToString() ?? "";

    /// <summary>The number of the level that was started last.</summary>
    public int Level => Levels.ActiveLevelData?.LevelNumber ?? 0;

    public bool IsSolved => Table.IsLevelCompleted();

    GameController Table => Levels.gameController;

    /// <summary>The first word of the level's list that can be swiped, once the tiles are at rest.</summary>
    public string FormableWord()
    {
        WaitForBoard();
        return Levels.ActiveLevelData!.Words.First(word => Table.SelectableWords.Any(formable => formable.word == word));
    }

    /// <summary>A word that lies on the board, is not hidden in it and has not been found; null when there is none.</summary>
    public string? FormableExtraWord()
    {
        WaitForBoard();
        return ExtraWordOnTheBoard();
    }

    /// <summary>As <see cref="FormableExtraWord"/>, without waiting for the board.</summary>
    public string? ExtraWordOnTheBoard()
    {
        if (Levels is not { ActiveLevelData: { } level, ActiveLevelSaveData: { boardData: not null } save })
            return null;
        return Runs().FirstOrDefault(letters =>
            Controller.Data.IsExtraWord(letters) && !level.IsWordInLevel(letters) && !save.foundExtraWords.Contains(letters));
    }

    /// <summary>The tiles that spell these letters in a straight line; fails when there are none.</summary>
    public List<GridLetterTile> TilesOf(string word) => Table.gridHandler.GetLetterTiles(
        WordFinder.FindSelectableWords(Levels.ActiveLevelSaveData!.boardData!, [word]).FirstOrDefault()?.Cells
        ?? throw new GameFaultException($"{word} is not on the board {Board}."));

    /// <summary>Drags over these letters, wherever they lie in a straight line; fails when they do not, or are covered.</summary>
    public void Swipe(string word)
    {
        WaitForBoard();
        var tiles = TilesOf(word);
        var (from, to) = (tiles[0].Rect.WorldCenter, tiles[^1].Rect.WorldCenter);
        if (Input.HitTest(from) is var hit && hit != Table.gridHandler.Object)
            throw new GameFaultException($"{word} cannot be swiped; at its first letter is {hit}.");
        Drag(from, to, frames: word.Length);
    }

    /// <summary>Swipes the level to its end, closing whatever gets in the way, and stops in the frame of the last word.</summary>
    public void SolveLevel()
    {
        while (!IsSolved)
        {
            ClearTheWay();
            Swipe(FormableWord());
        }
    }

    /// <summary>Leaves the level-end panel by its buttons, and waits for the next board or for another screen.</summary>
    public void NextLevel()
    {
        WaitUntil(() =>
        {
            bool hasLeft = !IsSolved || Screen != Macros.SCREENS.GAME;
            if (!hasLeft)
                TapAny(["ContinueThemeButton", "NextLevelButton", .. waysOut]);
            return hasLeft;
        });
        Settle();
    }

    /// <summary>Waits until a board is at rest with a word to swipe.</summary>
    public void WaitForBoard() =>
        WaitUntil(() => Table.gridHandler.AcceptsInput && Table.SelectableWords.Count > 0 && !BoardCreator.IsWorking);

    /// <summary>Closes adverts, tips and popups until the board can be played.</summary>
    public void ClearTheWay()
    {
        WaitUntil(() => !TapAny(waysOut) && Popup == "" && !Shows("TestAdvert") && CanReachNextWord());

        bool CanReachNextWord()
        {
            if (OnBoardingManager.Instance.currentStep is not (STEP.FIRST_LEVEL or STEP.COUNT))
                return false;
            return Table.GetWordPosition(FormableWord()) is { } word
                && Input.HitTest(word.startPosition.WorldCenter) == Table.gridHandler.Object;
        }
    }

    bool TapAny(string[] buttons) => buttons.Any(TapIfReachable);

    /// <summary>Every straight run of tiles, in both directions.</summary>
    IEnumerable<string> Runs()
    {
        var board = Levels.ActiveLevelSaveData!.boardData!;
        foreach (var start in board.Cells)
        {
            foreach (var (up, right) in ((int, int)[])[(0, 1), (0, -1), (1, 0), (-1, 0)])
            {
                string letters = "";
                for (var cell = start; board.HasLetter(cell); cell = new(cell.row + up, cell.col + right))
                    yield return letters += board[cell];
            }
        }
    }
}
