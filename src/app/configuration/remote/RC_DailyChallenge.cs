/*
 * Plain data that starts switched off, with no steps, a zero reward and non-null nested objects.
 */
namespace Zorvane.App.Configuration.Remote;

/// <summary>The key "daily_challenge".</summary>
public sealed class RC_DailyChallenge
{
    public bool is_available;
    public AvailabilityConditions availability_conditions = new();
    public List<RC_DailyChallengeLevel> levels = [];
    public int reward;
}
