namespace Zorvane.Foundation;

/// <summary>The reading, writing and rescue of saved files, shared by the record files and the save store.</summary>
static class SaveFiles
{
    static readonly PerGame<HashSet<string>> unreadable = new(() => []);

    static Disk Disk => Services.Find<Disk>() ?? Disk.Real;

    /// <summary>The file's JSON text, or null when there is no such file.</summary>
    /// <exception cref="StartFailedException">The file exists but the system will not hand it over.</exception>
    public static string? Read(string path)
    {
        if (!Path.Exists(path))
            return null;
        try
        {
            return SaveCodec.Unpack(Disk.Read(path));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw Stop("read the saved file", path, error);
        }
    }

    /// <summary>Whether the file was written; false when it may not be.</summary>
    public static bool Write(string path, string json)
    {
        if (Stage(path, json) is not { } putInPlace)
            return false;
        putInPlace();
        return true;
    }

    /// <summary>Writes beside the file, and returns the step that puts it in place; null when it may not be written.</summary>
    public static Action? Stage(string path, string json)
    {
        // A failed start still finishes its frame, and managers that never got to load hold nothing but defaults.
        bool mayWrite = Runtime.Current.Failure is null && !unreadable.Value.Contains(path);
        return mayWrite ? SafeFile.Stage(path, SaveCodec.Pack(json), Disk) : null;
    }

    /// <summary>Runs a load. When it raises over the file's content, the file is moved aside and the result is false.</summary>
    public static bool TryLoad(string path, Action load)
    {
        try
        {
            load();
            return true;
        }
        catch (Exception damage) when (damage is not StartFailedException && File.Exists(path))
        {
            MoveAside(path);
            EngineLog.Warning($"The saved file {path} is damaged and was renamed to end in .damaged: {damage.Message}");
            return false;
        }
    }

    static void MoveAside(string path)
    {
        try
        {
            Disk.Rename(path, path + ".damaged");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw Stop("set aside the damaged file", path, error);
        }
    }

    static StartFailedException Stop(string action, string path, Exception cause)
    {
        unreadable.Value.Add(path);
        return new($"Cannot {action} {path}: {cause.Message}", cause);
    }
}
