namespace Zorvane.Platform;

/// <summary>JSON documents in the cloud, at paths such as "collection/name". A call raises when it cannot even start.</summary>
public interface IDocumentStore
{
    /// <summary>Replaces the whole document.</summary>
    Task Write(string path, string json);

    /// <summary>Gives null when there is no such document; the task fails when the store could not be read.</summary>
    Task<string?> Read(string path);
}
