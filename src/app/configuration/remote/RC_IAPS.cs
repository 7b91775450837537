namespace Zorvane.App.Configuration.Remote;

/// <summary>The key "iaps": what the store's products grant.</summary>
public sealed class RC_IAPS
{
    public List<RC_Consumable> consumable = [];
    public List<RC_Nonconsumable> nonconsumable = [];
}
