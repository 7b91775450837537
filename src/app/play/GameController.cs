using Zorvane.Puzzle.Board;
using Zorvane.Puzzle.Levels;
using Zorvane.Puzzle.Progress;
using Zorvane.Puzzle.Views;

namespace Zorvane.App.Play;

/// <summary>Runs the board of the game screen: sets a level up, judges every swipe and carries out the hints.</summary>
public sealed partial class GameController : Component
{
    /// <summary>Faded out and in between two levels.</summary>
    public required Rectangle boardContainer;

    public required WordListHandler wordListHandler;
    public required SelectedWordHandler selectedWordHandler;
    public required GridHandler gridHandler;
    public required ILevelEndPanel levelCompleteHandler;
    public required Label levelNumberText, levelHintText;

    /// <summary>Where the letters of an extra word fly to, and its reward from.</summary>
    public required Rectangle extraWordsMarker;

    public required ExtraWordsButton extraWordsButton;
    public float letterAnimDuration = 0.45f, delayBetweenLetters = 0.05f, fadeDuration = 0.25f;

    readonly List<SelectableWord> selectableWords = [];
    LevelData? activeLevelData;
    LevelSaveData activeLevelSaveData = new();
    bool activeLevelComplete;
    GAME_MODE activeLevelGameMode;

    /// <summary>The tiles that hold a word's first and last letter.</summary>
    public sealed record WordPosition(Rectangle startPosition, Rectangle endPosition, bool isVertical);

    /// <summary>The level's words that can be swiped on the board as it stands.</summary>
    public IReadOnlyList<SelectableWord> SelectableWords => selectableWords;

    static bool IsOnScreen => ScreenManager.Instance.CurrentScreenId == Macros.SCREENS.GAME;

    List<string> RemainingWords => activeLevelData is null ? [] : LevelRules.RemainingWords(activeLevelData, activeLevelSaveData);

    public void Initialize()
    {
        wordListHandler.Initialize();
        selectedWordHandler.Initialize();
        gridHandler.Initialize();
        gridHandler.OnSelectedWordChanged += OnGridHandlerSelectedWordChanged;
        gridHandler.OnWordSelected += OnGridHandlerWordSelected;
        animationContainer = Object.AddChild("animation_container").Fill();
        // The first words that a player finds fly across the tutorial's dimmed screen.
        animationContainer.Add(new DrawLayer { Order = OnBoardingStep.HighlightOrder + 1 });
        ScreenManager.Instance.OnSwitchingScreens += OnSwitchingScreens;
    }

    public void SetupGame(LevelData levelData, LevelSaveData levelSaveData, GAME_MODE gameMode)
    {
        (activeLevelData, activeLevelSaveData, activeLevelGameMode) = (levelData, levelSaveData, gameMode);
        activeLevelComplete = false;
        CancelLevelEnd();
        AbortGeneration();

        levelNumberText.Text = gameMode == GAME_MODE.DAILY
            ? Texts.Get(Macros.TRANSLATION_KEYS.DAILY_CHALLENGE)
            : Texts.Format(Macros.TRANSLATION_KEYS.LEVEL_X, levelData.LevelNumber);
        levelHintText.Text = Texts.Format(Macros.TRANSLATION_KEYS.HINT_X, levelData.Hint);

        selectedWordHandler.Clear();
        gridHandler.Clear();
        selectableWords.Clear();
        levelCompleteHandler.Hide();
        wordListHandler.Setup(levelData, levelSaveData);
        Layout.SettleAll();
        RestoreOrCreateBoard(levelData);
    }

    public bool IsLevelCompleted() => activeLevelComplete;

    public int WordsLeft() => RemainingWords.Count;

    public int WordsFound() => activeLevelSaveData.foundLevelWords.Count;

    /// <summary>Null unless the word can be swiped now.</summary>
    public WordPosition? GetWordPosition(string word) =>
        selectableWords.FindLast(each => string.Equals(each.word, word, StringComparison.OrdinalIgnoreCase)) is { } formable
        && gridHandler.GetLetterTiles(formable.Cells) is [var first, ..] tiles
            ? new(first.Rect, tiles[^1].Rect, formable.isVertical)
            : null;

    void OnSwitchingScreens(string fromScreenId, string toScreenId)
    {
        if (fromScreenId == Macros.SCREENS.GAME)
            SuspendGeneration();
        if (toScreenId != Macros.SCREENS.GAME)
            return;
        ResumeGeneration();
        // The way back may lead past a board that was solved and left, where nothing remains to do.
        if (wasLevelLeft)
            this.DelayedInvoke(ScreenManager.Instance.Home, 0);
    }

    void UpdateSelectableWords()
    {
        selectableWords.Clear();
        if (activeLevelSaveData.boardData is { } board)
            selectableWords.AddRange(WordFinder.FindSelectableWords(board, RemainingWords));
        gridHandler.SetSelectableWords(selectableWords);
    }
}
