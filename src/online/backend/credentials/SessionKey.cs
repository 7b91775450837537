namespace Zorvane.Online.Backend;

/// <summary>The answer to the start of a session.</summary>
public sealed class SessionKey
{
    public string SessionID = "";
    public int ValidForSec;

    public static SessionKey? CreateFromJSON(string json) => ForeignJson.Read<SessionKey>(json);
}
