using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Foundation;

/// <summary>A small record that has its own file in the data folder. See <see cref="RecordJson"/> for its fields.</summary>
public abstract class PersistentDataHelper<T> where T : PersistentDataHelper<T>, new()
{
    const string _Extension = "dat";

    public string? FilePath { get; private set; }

    /// <summary>
    /// The way for an owner to load its record: the stored one, or a new one when there is no file. A file that is damaged, or
    /// whose record <paramref name="isUsable"/> refuses, is moved aside and counts as none. So does one with no
    /// content, unless <paramref name="whenEmpty"/> gives a record for it.
    /// </summary>
    /// <exception cref="StartFailedException">The file exists but cannot be read just now.</exception>
    public static T LoadOrDefault(string fileName, Func<T, bool>? isUsable = null, Func<T>? whenEmpty = null)
    {
        string path = PathOf("", fileName);
        var record = new T { FilePath = path };
        SaveFiles.TryLoad(path, () =>
        {
            if (!Path.Exists(path))
                return;
            record = (LoadFrom(path) ?? whenEmpty?.Invoke()) is { } stored && isUsable?.Invoke(stored) != false
                ? stored
                : throw new InvalidDataException("It holds no usable record.");
            record.FilePath = path;
        });
        return record;
    }

    /// <summary>A new record when there is no file, null when the file is empty; a damaged file raises.</summary>
    public static T? Load(string fileName) => LoadFrom(PathOf("", fileName));

    public static T? Load(string folderName, string fileName)
    {
        var record = LoadFrom(PathOf(folderName, fileName));
        record?.SetFilePath(folderName, fileName);
        return record;
    }

    [return: NotNullIfNotNull(nameof(bytes))]
    public static byte[]? Encode(byte[]? bytes) => bytes is null ? null : SaveCodec.Encode(bytes);

    [return: NotNullIfNotNull(nameof(bytes))]
    public static byte[]? Decode(byte[]? bytes) => bytes is null ? null : SaveCodec.Decode(bytes);

    /// <param name="debugMode">Also leaves the readable JSON beside the file.</param>
    public virtual void Save(bool debugMode = false)
    {
        if (debugMode && FilePath is not null)
            File.WriteAllText(FilePath + ".txt", RecordJson.ToJson(this));
        TrySave();
    }

    /// <summary>Saves, and says whether the record has reached the disk.</summary>
    public virtual bool TrySave()
    {
        if (FilePath is null)
            return false;
        try
        {
            return SaveFiles.Write(FilePath, RecordJson.ToJson(this));
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is ArgumentException)
        {
            // A full disk must not stop play: the old file is whole, and the next save tries again.
            return false;
        }
    }

    public void SetFilePath(string folderName, string fileName)
    {
        FilePath = PathOf(folderName, fileName);
        Directory.CreateDirectory(Path.Combine(Folders.Data, folderName));
    }

    public void SetFilePath(string filePath) => FilePath = filePath;

    /// <summary>Deletes the record's file.</summary>
    public void Clear()
    {
        try
        {
            if (File.Exists(FilePath))
                File.Delete(FilePath);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            EngineLog.Error($"Unable to delete persistent data file with path: {FilePath}\r\nReason: {error.Message}");
        }
    }

    static string PathOf(string folderName, string fileName) =>
        Path.Combine(Folders.Data, folderName, $"{fileName}.{_Extension}");

    static T? LoadFrom(string path)
    {
        var record = SaveFiles.Read(path) is { } json ? RecordJson.FromJson<T>(json) : new T();
        record?.FilePath = path;
        return record;
    }
}
