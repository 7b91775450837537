namespace Zorvane.App.Configuration.Remote;

/// <summary>When interstitials begin, and how many finished levels lie between two.</summary>
public sealed class RC_Interstitials
{
    public int interval;
    public AvailabilityConditions availability_conditions = new();
}
