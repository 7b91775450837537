namespace Zorvane.Platform;

/// <summary>Hears how the start of the vendor's advert network went.</summary>
public interface IVendorAdListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(string reason, string message);
}
