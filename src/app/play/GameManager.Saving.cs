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
        foreach (var (levelIndex, level) in progress.Levels)
            levelSaveDatas[levelIndex] = level;
    }

    /// <summary>A daily board always starts afresh, and so does a level whose words have changed, as with the language.</summary>
    LevelSaveData GetLevelSaveData(PackInfo pack, LevelData level) =>
        pack.GameMode == GAME_MODE.CAMPAIGN
        && levelSaveDatas.TryGetValue(level.LevelIndex, out var stored)
        && LevelRules.CanResume(level, stored)
            ? stored
            : levelSaveDatas[level.LevelIndex] = new() { wordsInLevel = [.. level.Words] };
}
