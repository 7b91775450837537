namespace Zorvane.App.Configuration.Remote;

/// <summary>The key "app_rater": when to ask for a rating, and after how many games to ask again.</summary>
public sealed class RC_AppRater
{
    public AvailabilityConditions availability_conditions = new();
    public int next_show;
}
