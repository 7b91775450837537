namespace Zorvane.Foundation;

/// <summary>A manager whose state the <see cref="SaveManager"/> keeps in a file.</summary>
public interface ISaveable
{
    /// <summary>The name of its file.</summary>
    string SaveId { get; }

    /// <summary>Its current state; null while it has none to give, which leaves the stored file as it is.</summary>
    Dictionary<string, object>? Save();
}
