using System.Text;

namespace Zorvane.Engine;

/// <summary>Replaces a file so that a crash or a full disk leaves either all of the old content or all of the new.</summary>
public static class SafeFile
{
    /// <summary>Writes UTF-8 text, making the file's folder when it is missing.</summary>
    public static void WriteText(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Write(path, Encoding.UTF8.GetBytes(text));
    }

    public static void Write(string path, ReadOnlySpan<byte> bytes, Disk? disk = null) => Stage(path, bytes, disk)();

    /// <summary>Does the slow half of a write, beside the file, and returns the quick step that puts it in place.</summary>
    public static Action Stage(string path, ReadOnlySpan<byte> bytes, Disk? disk = null)
    {
        disk ??= Disk.Real;
        string temporary = path + ".tmp";
        var file = disk.Create(temporary);
        try
        {
            using (file)
            {
                disk.Write(file, bytes);
                disk.Flush(file);
            }
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
        return () => PutInPlace(temporary, path, disk);
    }

    /// <summary>Whether the error is the system refusing a file operation, rather than a fault of the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    static void PutInPlace(string temporary, string path, Disk disk)
    {
        try
        {
            disk.Rename(temporary, path);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }
}
