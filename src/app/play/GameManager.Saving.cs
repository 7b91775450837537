using Zorvane.Puzzle.Levels;
using Zorvane.Puzzle.Progress;

namespace Zorvane.App.Play;

public sealed partial class GameManager
{
    public const string FileName = "game_manager";

    readonly Dictionary<int, LevelSaveData> levelSaveDatas = [];

    public override string SaveId => FileName;

    public override Dictionary<string, object>? Save()
    {
        if (IsOn(disableLoadSave))
            return null;
        KeepPlayTime();
        return new ProgressRecord(LastCompletedLevelIndex, NumExtraWordLettersFound, NumExtraWordFound, levelSaveDatas).ToMap();
    }

    /// <summary>Gives a new player the prepared first board of the current language, on which the tutorial relies.</summary>
    public void CreateLevelData()
    {
        if (LastCompletedLevelIndex >= 0
            || !Controller.Data.firstLevelTextAsset.TryGetValue(Controller.CurrentLanguage, out var text))
            return;
        EngineLog.Info("Injected first level");
        LoadSaveData(true, JsonData.Parse(text.ReadAll()));
    }

    protected override void LoadSaveData(bool exists, JsonData node)
    {
        if (!exists)
        {
            LastCompletedLevelIndex = -1;
            return;
        }
        if (!ProgressRecord.IsProgress(node))
            throw new InvalidDataException("It does not say which level was completed last.");
        var progress = ProgressRecord.FromJson(node);
        LastCompletedLevelIndex = progress.LastCompletedLevelIndex;
        NumExtraWordLettersFound = Math.Max(0, progress.NumExtraWordLettersFound);
        NumExtraWordFound = Math.Max(0, progress.NumExtraWordFound);
        // Only a campaign level ever looks for its record; those of daily boards, which earlier versions kept, would
        // otherwise be written after every found word for ever.
        foreach (var (levelIndex, level) in progress.Levels.Where(stored => HasLevel(stored.Key)))
            levelSaveDatas[levelIndex] = level;
    }

    /// <summary>A daily board always starts afresh, so its record is kept only while it is played, and not saved. A level
    /// whose words have changed, as with the language, starts afresh too.</summary>
    LevelSaveData GetLevelSaveData(PackInfo pack, LevelData level)
    {
        LevelSaveData fresh = new() { wordsInLevel = [.. level.Words] };
        if (pack.GameMode != GAME_MODE.CAMPAIGN)
            return fresh;
        return levelSaveDatas.TryGetValue(level.LevelIndex, out var stored) && LevelRules.CanResume(level, stored)
            ? stored
            : levelSaveDatas[level.LevelIndex] = fresh;
    }
}
