namespace Zorvane.Foundation;

public static partial class Utilities
{
    /// <summary>The first file of that name, whatever its extension, searching depth first.</summary>
    public static string? FindFile(string fileName, string directory)
    {
        var files = new DirectoryInfo(directory).EnumerateFiles();
        return files.FirstOrDefault(file => Path.GetFileNameWithoutExtension(file.Name) == fileName)?.FullName
            ?? Directory.EnumerateDirectories(directory)
                .Select(folder => FindFile(fileName, folder))
                .FirstOrDefault(found => found is not null);
    }

    /// <summary>The matching files of a folder and its subfolders, breadth first.</summary>
    public static List<string> GetFilesRecursively(string path, string searchPattern)
    {
        var files = new List<string>();
        var folders = new Queue<string>(Directory.Exists(path) ? [path] : []);
        while (folders.TryDequeue(out string? folder))
        {
            files.AddRange(Directory.GetFiles(folder, searchPattern));
            foreach (string subfolder in Directory.GetDirectories(folder))
                folders.Enqueue(subfolder);
        }
        return files;
    }
}
