using Zorvane.Platform;

namespace Zorvane.Sandbox.Account;

/// <summary>A JSON file for each document. Two installations that are given the same folder share their backups.</summary>
public sealed class SandboxDocuments(SandboxNetwork network, string folder) : IDocumentStore
{
    public Task Write(string path, string json) => WriteFile(FileOf(path), json);

    public Task<string?> Read(string path) => ReadFile(FileOf(path));

    /// <exception cref="ArgumentException">It is no plain "collection/name", and might lead out of the folder.</exception>
    public string FileOf(string path) => path.Split('/') is [var collection, var name] && IsPlain(collection) && IsPlain(name)
        ? Path.Combine(folder, collection, name + ".json")
        : throw new ArgumentException("That is not the path of a document.", nameof(path));

    static bool IsPlain(string name) =>
        name != "" && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    async Task WriteFile(string file, string json)
    {
        await network.Connect();
        SafeFile.WriteText(file, json);
    }

    async Task<string?> ReadFile(string file)
    {
        await network.Connect();
        return Path.Exists(file) ? File.ReadAllText(file) : null;
    }
}
