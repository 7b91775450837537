using System.IO.Compression;

namespace Zorvane.Engine;

/// <summary>A zip file of assets, read into memory.</summary>
public sealed class AssetBundle
{
    readonly Dictionary<string, byte[]> files = [];

    public IEnumerable<string> Names => files.Keys;

    /// <summary>Null when the file is missing or is no bundle. Callable from any thread.</summary>
    public static AssetBundle? Load(string path)
    {
        try
        {
            using var zip = ZipFile.OpenRead(path);
            var bundle = new AssetBundle();
            foreach (var entry in zip.Entries)
            {
                using var stream = entry.Open();
                stream.ReadExactly(bundle.files[entry.FullName] = new byte[entry.Length]);
            }
            return bundle;
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Null when the bundle holds no file of this name.</summary>
    public byte[]? Read(string name) => files.GetValueOrDefault(name);

    public void Unload() => files.Clear();
}
