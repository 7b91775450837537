namespace Zorvane.Engine;

/// <summary>The file operations that saving stands on, one method each, so that a test can make any of them fail.</summary>
public class Disk
{
    public static readonly Disk Real = new();

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
