namespace Zorvane.Online.Backend;

/// <summary>Whether a nickname is taken, or why else it cannot be had.</summary>
public sealed class VerifyNameResponse
{
    public bool exists;
    public string reason = "";
    public string nickname = "";
}
