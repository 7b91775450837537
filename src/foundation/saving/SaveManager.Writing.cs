namespace Zorvane.Foundation;

public sealed partial class SaveManager
{
    void SaveAll()
    {
        if (MayWrite?.Invoke() == false)
            return;
        EngineLog.Info("SaveManager.SaveAll");
        for (int i = 0; i < saveables.Count; i++)
            WriteOwnFile(i);
        WriteAggregateFile();
        SetSaveNextTime();
    }

    void WriteOwnFile(int index)
    {
        try
        {
            var saveable = saveables[index];
            if (TakeState(saveable) is { } map)
                WriteIfChanged(SaveFileIndividualPath + saveable.SaveId, Utilities.ConvertToJsonString(map));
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
            WriteIfChanged(SaveFilePath, $"\"{Utilities.ConvertToJsonString(saveData)}\"");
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
    void WriteIfChanged(string path, string json)
    {
        if (jsonOnDisk.GetValueOrDefault(path) == json && File.Exists(path))
            return;
        SaveFiles.Write(path, json);
        jsonOnDisk[path] = json;
    }

    static string Describe(Exception error) => SafeFile.IsFileError(error) ? error.Message : error.ToString();
}
