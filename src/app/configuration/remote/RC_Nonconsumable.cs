namespace Zorvane.App.Configuration.Remote;

/// <summary>A product that is bought once.</summary>
public sealed class RC_Nonconsumable
{
    public string id = "";
}
