namespace Zorvane.Platform;

/// <summary>Keeps secrets where other users of the machine cannot read them, filed by record and member name.</summary>
public interface ICredentialStore
{
    /// <summary>The record's secrets; none when it was never written or can no longer be read.</summary>
    IReadOnlyDictionary<string, string> Read(string record);

    /// <summary>Replaces all of the record's secrets. A failure is logged, never raised.</summary>
    void Write(string record, IReadOnlyDictionary<string, string> secrets);
}
