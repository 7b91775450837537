namespace Zorvane.Sandbox.Backend;

/// <summary>Makes files, and their folder, that belong to the user alone from their first byte.</summary>
sealed class PrivateDisk : Disk
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public override FileStream Create(string path)
    {
        string folder = Path.GetDirectoryName(path)!;
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (OperatingSystem.IsWindows())
        {
            // There the files inherit the access rules of the user's profile, which keep others out.
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);
            options.UnixCreateMode = OwnerOnly;
        }
        // A file left over from a crash would keep the rights it had.
        File.Delete(path);
        return new(path, options);
    }
}
