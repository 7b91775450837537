namespace Zorvane.App.Configuration.Remote;

/// <summary>Whether the home screen promotes other games.</summary>
public sealed class RC_CS_MainMenu
{
    public bool is_available;
}
