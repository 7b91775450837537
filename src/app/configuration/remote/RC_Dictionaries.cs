namespace Zorvane.App.Configuration.Remote;

/// <summary>The key "dictionary": where words can be looked up.</summary>
public sealed class RC_Dictionaries
{
    public bool is_available;
    public AvailabilityConditions availability_conditions = new();
    public List<string> languages_enabled = [];
    public List<string> languages_disabled = [];
}
