namespace Zorvane.App.Configuration.Remote;

/// <summary>When interstitials and banners appear.</summary>
public sealed class RC_Availability
{
    public RC_Interstitials interstitials = new();
    public RC_Banners banners = new();
}
