namespace Zorvane.App.Configuration.Remote;

/// <summary>A product that can be bought again and again.</summary>
public sealed class RC_Consumable
{
    public string id = "";
    public string localized_key = "";
    public RC_Prize prize = new();
}
