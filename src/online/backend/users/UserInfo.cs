namespace Zorvane.Online.Backend;

/// <summary>The player as the back end knows them.</summary>
public sealed class UserInfo
{
    public string nickname = "";
    public string country_code = "";
    public int icon;
    public bool linked_facebook;
    public bool linked_google;
}
