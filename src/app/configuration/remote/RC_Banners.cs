namespace Zorvane.App.Configuration.Remote;

/// <summary>When banners begin, and whether they stay outside the game screen.</summary>
public sealed class RC_Banners
{
    public bool show_always;
    public AvailabilityConditions availability_conditions = new();
}
