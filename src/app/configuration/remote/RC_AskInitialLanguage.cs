namespace Zorvane.App.Configuration.Remote;

/// <summary>Whether a new player is asked for a language.</summary>
public sealed class RC_AskInitialLanguage
{
    public bool is_available = true;
    public string default_language = "en";
}
