/*
 * Gathers the advert settings in nested records that a new object already has, leaving only
 * mediation null.
 */
namespace Zorvane.App.Configuration.Remote;

/// <summary>The key "ads".</summary>
public sealed class RC_Ads
{
    public RC_Availability availability = new();
    public string? mediation;
    public RC_Cascade cascade = new();
    public RC_AppOpen app_open = new();
}
