using System.Globalization;
using System.Text;

namespace Zorvane.Desktop;

/// <summary>Keeps the log in two files of bounded size, and shows its warnings and errors on the terminal.</summary>
public sealed class LogFile(string folder, TextWriter terminal, int mostBytes = 512 << 10) : IDisposable
{
    readonly Lock gate = new();
    FileStream? file;
    string? lastShown;
    bool isClosed;

    public string Path { get; } = System.IO.Path.Combine(folder, "zorvane.log");

    public void Write(LogEntry entry)
    {
        string time = TimeProvider.System.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        string text = entry.ToString();
        byte[] line = Encoding.UTF8.GetBytes($"{time} {text.AsSpan(0, Math.Min(text.Length, mostBytes / 8))}\n");
        lock (gate)
        {
            if (isClosed)
                return;
            Append(line);
            // A fault in a per-frame hook would otherwise fill the terminal sixty times a second.
            if (entry.Level > LogLevel.Info && entry.Message != lastShown)
                terminal.WriteLine($"{entry.Level}: {lastShown = entry.Message}");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            CloseFile();
        }
    }

    void Append(byte[] line)
    {
        try
        {
            if (Open().Position + line.Length > mostBytes)
            {
                CloseFile();
                File.Move(Path, System.IO.Path.ChangeExtension(Path, ".old.log"), overwrite: true);
            }
            Open().Write(line);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // A full disk costs this line, not the game; the next line tries again.
            CloseFile();
        }
    }

    FileStream Open() => file ??= new(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    void CloseFile()
    {
        file?.Dispose();
        file = null;
    }
}
