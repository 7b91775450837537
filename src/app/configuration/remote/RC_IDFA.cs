namespace Zorvane.App.Configuration.Remote;

/// <summary>The key "IDFA": when to ask for the advertising identifier, where a platform has one.</summary>
public sealed class RC_IDFA
{
    public bool ask_on_startup;
    public AvailabilityConditions availability_conditions = new();
    public bool show_popup_first;
}
