namespace Zorvane.App.Configuration.Remote;

/// <summary>When the level-end panel promotes the daily challenge.</summary>
public sealed class RC_PromoteDailyChallenge
{
    public bool is_available;
    public AvailabilityConditions availability_conditions = new();
    public int games_in_session;
}
