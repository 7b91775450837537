namespace Zorvane.App.Configuration.Remote;

/// <summary>At which levels the player is asked to log in.</summary>
public sealed class RC_LoginPopup
{
    public bool is_available;
    public int first_level;
    public int repeat_delta;
}
