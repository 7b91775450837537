namespace Zorvane.DevTools.DebugPopup;

/// <summary>
/// The dial-pad code of each test panel; a panel with no code stays shut. Not a record, so that printing it cannot give
/// the codes away.
/// </summary>
public sealed class DebugSettings
{
    public string AttributionCode { get; set; } = "";
    public string InstalledAppsCode { get; set; } = "";
    public string FacebookCode { get; set; } = "";
    public string NotificationsCode { get; set; } = "";
    public string LoginCode { get; set; } = "";
    public string DocumentsCode { get; set; } = "";
    public string MediationCode { get; set; } = "";
}
