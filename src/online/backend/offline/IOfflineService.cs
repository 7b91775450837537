namespace Zorvane.Online.Backend;

/// <summary>A request that is stored when it fails and sent again later.</summary>
public interface IOfflineService
{
    /// <summary>False for a request made again from the store, which must not be stored a second time.</summary>
    bool IsNew { get; }

    void SetData(string data);

    /// <summary>The text to store. It must not contain a semicolon.</summary>
    string GetData();
}
