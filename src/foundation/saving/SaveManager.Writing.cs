using System.Text;

namespace Zorvane.Foundation;

public sealed partial class SaveManager
{
    // The timer saves in the middle of play, so every file's text is put together in this one buffer.
    readonly StringBuilder text = new();

    void SaveAll()
    {
        if (MayWrite?.Invoke() == false)
            return;
        EngineLog.Info("SaveManager.SaveAll");

        // A level and its prize, or a price and what it bought, are in different files. All are flushed before the first
        // is put in place, so that they change together as nearly as files can.
        List<(int Index, Action PutInPlace)> staged = [];
        for (int i = 0; i < saveables.Count; i++)
        {
            GuardSaving(i, () =>
            {
                if (StageOwnFile(saveables[i]) is { } putInPlace)
                    staged.Add((i, putInPlace));
            });
        }
        foreach (var (index, putInPlace) in staged)
            GuardSaving(index, putInPlace);
        WriteAggregateFile();
        SetSaveNextTime();
    }

    Action? StageOwnFile(ISaveable saveable) => TakeState(saveable) is { } map
        ? StageIfChanged(SaveFileIndividualPath + saveable.SaveId, map)
        : null;

    static void GuardSaving(int index, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            EngineLog.Error($"An exception occured while saving {index}");
            EngineLog.Warning(Describe(error));
        }
    }

    void WriteAggregateFile()
    {
        try
        {
            StageIfChanged(SaveFilePath, saveData, quotes: "\"")?.Invoke();
        }
        catch (Exception error)
        {
            EngineLog.Error("An exception occured while saving general file");
            EngineLog.Error(Describe(error));
        }
    }

    Dictionary<string, object>? TakeState(ISaveable saveable) =>
        saveable.Save() is { } map ? saveData[saveable.SaveId] = map : null;

    // Every found word saves, and most managers have nothing new by then.
    Action? StageIfChanged(string path, object map, string quotes = "")
    {
        Utilities.AppendJson(text.Clear().Append(quotes), map);
        if (text.Append(quotes).Equals(jsonOnDisk.GetValueOrDefault(path).AsSpan()) && File.Exists(path))
            return null;
        string json = text.ToString();
        // A file that may not be written is not on disk, whatever the purchases that ask about it would like.
        if (SaveFiles.Stage(path, json) is not { } putInPlace)
            return null;
        return () =>
        {
            putInPlace();
            jsonOnDisk[path] = json;
        };
    }

    static string Describe(Exception error) => SafeFile.IsFileError(error) ? error.Message : error.ToString();
}
