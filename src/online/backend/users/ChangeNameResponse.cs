namespace Zorvane.Online.Backend;

/// <summary>Whether the player was renamed, and the name they have now.</summary>
public sealed class ChangeNameResponse
{
    public bool success;
    public string nickname = "";
}
