namespace Zorvane.Online.Backend;

/// <summary>The identity that the back end gives an installation. The secret only keys digests and is never sent.</summary>
public sealed class InstallationKey
{
    public string InstallationID = "";
    public string SecretKey = "";

    public bool IsComplete => InstallationID != "" && SecretKey != "";

    public static InstallationKey? CreateFromJSON(string json) => ForeignJson.Read<InstallationKey>(json);
}
