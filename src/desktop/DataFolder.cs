using static System.Environment;

namespace Zorvane.Desktop;

/// <summary>
/// The folder of one running copy. The claim is the system's lock on an open file, which ends with the process however
/// that ends; the file itself means nothing.
/// </summary>
public sealed class DataFolder : IDisposable
{
    const int HeldOnLinux = 11, HeldOnMac = 35, HeldOnWindows = unchecked((int)0x80070020);

    readonly FileStream claim;

    DataFolder(string path, FileStream claim) => (Path, this.claim) = (path, claim);

    public static string Usual =>
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify) is { Length: > 0 } applicationData
            ? System.IO.Path.Combine(applicationData, "Zorvane")
            : throw new StartFailedException("This user has no application-data folder; name one with --data-dir.");

    public string Path { get; }

    /// <exception cref="StartFailedException">The folder cannot be written, or another copy has it.</exception>
    public static DataFolder Claim(string path)
    {
        FileStream? claim = null;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            claim = new(System.IO.Path.Combine(path, "zorvane.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            // A lock file from an earlier run opens even in a folder that takes no new files, as every save is.
            File.Create(System.IO.Path.Combine(path, "zorvane.probe"), 1, FileOptions.DeleteOnClose).Dispose();
            return new(path, claim);
        }
        catch (IOException error) when (claim is null && error.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            throw new StartFailedException($"Another copy is already running on the data folder {path}.", error);
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is ArgumentException)
        {
            claim?.Dispose();
            throw new StartFailedException($"Cannot write to the data folder {path}: {error.Message}", error);
        }
    }

    public void Dispose() => claim.Dispose();
}
