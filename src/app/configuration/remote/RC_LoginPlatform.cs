namespace Zorvane.App.Configuration.Remote;

/// <summary>One way to log in, and the coins for using it.</summary>
public sealed class RC_LoginPlatform
{
    public string provider = "";
    public bool is_available;
    public int coins;
}
