using System.Globalization;
using Zorvane.Online;
using Zorvane.Online.Account;
using Zorvane.Online.Notifications;
using Zorvane.Puzzle.Levels;
using Zorvane.Puzzle.Progress;

namespace Zorvane.App.Play;

/// <summary>Starts and finishes levels, and keeps the campaign's progress and the state of every level begun.</summary>
public sealed partial class GameManager : SaveableManager<GameManager>, ILocalPushManagedContent
{
    /// <summary>What a word found in an earlier run counts for in the play record, in seconds.</summary>
    const float RestoredWordTime = 0.1f;

    readonly GameInfoRecord record = new();

    public enum GAME_STATE { NONE, LOADING, PLAYING, PAUSED, ENDED }

    /// <summary>The scene's board controller.</summary>
    public GameController gameController { get; private set; } = null!;

    public GAME_STATE gameState { get; private set; }
    public PackInfo? ActivePackInfo { get; private set; }
    public LevelData? ActiveLevelData { get; private set; }
    public LevelSaveData? ActiveLevelSaveData { get; private set; }

    /// <summary>-1 until the first level is completed.</summary>
    public int LastCompletedLevelIndex { get; set => field = Math.Clamp(value, -1, int.MaxValue / 2); } = -1;

    public int LastCompletedLevelNumber => LastCompletedLevelIndex + 1;

    /// <summary>The number of the next level to play; one past the last level once every level is solved.</summary>
    public int CurrentLevelNumber => LastCompletedLevelIndex + 2;

    /// <summary>Whether the campaign still holds a level that the player has not solved.</summary>
    public bool HasNextLevel => HasLevel(LastCompletedLevelIndex + 1);

    /// <summary>The level on the board was the campaign's last unsolved one, and has just been solved.</summary>
    bool hasJustSolvedEveryLevel;

    /// <summary>The campaign's packs in order; each is built as it is reached.</summary>
    public IEnumerable<PackInfo> PackInfos
    {
        get
        {
            for (int index = 0; Controller.Data.GetPackAndLevel(index, out var pack, out _); index = pack.ToLevelIndex + 1)
                yield return pack;
        }
    }

    static ConfigData Config => Controller.ConfigData;

    /// <summary>Starts a campaign level. Past the last one it answers false, goes home and tells the player so.</summary>
    public bool StartLevel(int levelIndex)
    {
        if (!Controller.Data.GetPackAndLevel(levelIndex, out var pack, out var level))
        {
            ScreenManager.Instance.Home();
            TellAllLevelsSolved();
            return false;
        }
        StartLevel(pack, level);
        return true;
    }

    public void StartLevel(PackInfo pack, LevelData level)
    {
        KeepPlayTime();
        SettleChapterCoins();
        gameState = GAME_STATE.LOADING;
        hasJustSolvedEveryLevel = false;
        var save = GetLevelSaveData(pack, level);
        (ActivePackInfo, ActiveLevelData, ActiveLevelSaveData) = (pack, level, save);
        EngineLog.Info(level.ToString());
        gameController.SetupGame(level, save, pack.GameMode);
        Controller.TryShowInterstitial();

        ResetRecord(level, save, pack.GameMode);
        if (record.extraWordsFound.Count > 0 && Controller.IsDictionaryAvailable())
            DefinitionsManager.Instance.AddWords(record.extraWordsFound);

        ScreenManager.Instance.Show(Macros.SCREENS.GAME);
        gameState = GAME_STATE.PLAYING;
        FollowThePlayer();
        if (AuthManager.IsInitialized && AuthManager.Instance.ShouldShowPopup(CurrentLevelNumber))
            PopupManager.Instance.Show(Macros.POPUPS.LOGIN, null, (_, _) => StartGame(level));
        else
            StartGame(level);
    }

    /// <summary>Starts the first unsolved level. Once there is none, goes home; having just solved the last level, the
    /// player is told, once, that the campaign is over and what is left to play.</summary>
    public void StartNextLevel()
    {
        if (HasNextLevel)
        {
            StartLevel(LastCompletedLevelIndex + 1);
            return;
        }
        ScreenManager.Instance.Home();
        if (hasJustSolvedEveryLevel)
            TellAllLevelsSolved();
        hasJustSolvedEveryLevel = false;
    }

    /// <summary>The level-end panel's "next". It comes with a delay, by which the player may have begun another level.</summary>
    public void GameController_StartNextLevel()
    {
        if (!gameController.IsLevelCompleted())
            return;
        if (record.mode == GAME_MODE.DAILY)
            gameController.LeaveLevel();
        else
            gameController.NextLevel();
    }

    public string GetWord(int index) => ActiveLevelData?.Words.ElementAtOrDefault(index) ?? "";

    public GameController.WordPosition? GetWordPosition(int index) => gameController.GetWordPosition(GetWord(index));

    /// <summary>The level words and extra words of the active level, in the order found.</summary>
    public List<string> GetWordsFound() => record.allWordsFound;

    /// <summary>Empty for a level that does not exist or cannot be built.</summary>
    public List<string> GetWordsForLevel(int levelIndex)
    {
        try
        {
            return Controller.Data.GetPackAndLevel(levelIndex, out _, out var level) ? [.. level.Words] : [];
        }
        catch (Exception error)
        {
            EngineLog.Info($"The words of level {levelIndex + 1} cannot be listed: {error.Message}");
            return [];
        }
    }

    protected override void OnInitialize()
    {
        if (!IsOn(disableLoadSave))
            InitSave();
        CreateLevelData();
        if (IsOn(startOnLevel > 0))
            LastCompletedLevelIndex = startOnLevel - 1;
        ScreenManager.OnShowingScreen += _ => SettleChapterCoins();
        ScreenManager.OnShowingScreen += _ => FollowThePlayer();
        PopupManager.OnShowingPopup += _ => FollowThePlayer();
        PopupManager.OnHidingPopup += _ => FollowThePlayer();
        gameController = SceneObject.FindFirst<GameController>()
            ?? throw new InvalidOperationException("The scene has no board.");
        gameController.Initialize();
    }

    /// <summary>Whether the campaign has a level of that index.</summary>
    public static bool HasLevel(int levelIndex) => Controller.Data.GetPackAndLevel(levelIndex, out _, out _);

    static void TellAllLevelsSolved() =>
        Texts.ShowMessage(Macros.TRANSLATION_KEYS.CONGRATULATIONS, Macros.TRANSLATION_KEYS.ALL_LEVELS_SOLVED);

    static string AsText(int levelIndex) => levelIndex.ToString(CultureInfo.InvariantCulture);

    void ResetRecord(LevelData level, LevelSaveData save, GAME_MODE mode)
    {
        record.Reset();
        (record.levelIndex, record.mode, record.accumulatedTime) = (level.LevelIndex, mode, save.time);
        foreach (string word in save.foundLevelWords)
        {
            record.AddWord(word);
            record.wordsFound[word] = RestoredWordTime;
        }
        foreach (string word in save.foundExtraWords)
            record.AddExtraWord(word);
    }

    void StartGame(LevelData level)
    {
        Time_StartGame();
        AnalyticsManager.Instance.LogGameStarted((AnalyticsManager.GAME_MODE)record.mode, level.LevelIndex, level.difficulty);
        string prefix = record.mode == GAME_MODE.DAILY ? "daily_" : "";
        FirebaseManager.SetCustomKey("current_level", prefix + AsText(level.LevelIndex));
        gameStarted.Value?.Invoke(this, null);
    }
}
