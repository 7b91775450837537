namespace Zorvane.Foundation;

public sealed partial class SaveManager
{
    /// <summary>
    /// The way for a manager to load its state: <paramref name="apply"/> gets the stored map, or null when there is none. When
    /// the file is damaged, or <paramref name="apply"/> raises over its content, the file is moved aside and
    /// <paramref name="apply"/> gets null. The result says whether stored state was taken up.
    /// </summary>
    /// <exception cref="StartFailedException">The file exists but cannot be read just now.</exception>
    public bool LoadOrRecover(ISaveable saveable, Action<JsonData?> apply)
    {
        string path = SaveFileIndividualPath + saveable.SaveId;
        bool loaded = Path.Exists(path) && SaveFiles.TryLoad(path, () =>
            apply(LoadSave(saveable) is { IsObject: true } map ? map : throw new InvalidDataException("It holds no map.")));
        if (!loaded)
            apply(null);
        return loaded;
    }

    /// <summary>Whether a file is stored under this id, whatever it holds.</summary>
    public bool HasSave(string saveId) => Path.Exists(SaveFileIndividualPath + saveId);

    /// <summary>Whether the manager's file holds its present state; after a save, false means that the write failed.</summary>
    public bool IsOnDisk(ISaveable saveable) =>
        jsonOnDisk.GetValueOrDefault(SaveFileIndividualPath + saveable.SaveId) == Utilities.ConvertToJsonString(saveable.Save());

    /// <summary>The stored node, or null when there is none; a damaged file raises.</summary>
    public JsonData? LoadSave(ISaveable saveable) => LoadSave(saveable.SaveId);

    /// <inheritdoc cref="LoadSave(ISaveable)"/>
    public JsonData? LoadSave(string saveId)
    {
        string path = SaveFileIndividualPath + saveId;
        if (SaveFiles.Read(path) is not { } json)
            return null;
        jsonOnDisk[path] = json;
        return JsonData.Parse(json) is { IsNull: false } node ? node : null;
    }
}
