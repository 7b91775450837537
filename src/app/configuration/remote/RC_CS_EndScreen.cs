namespace Zorvane.App.Configuration.Remote;

/// <summary>Which games the level-end panel promotes, and from when.</summary>
public sealed class RC_CS_EndScreen
{
    public bool is_available;
    public AvailabilityConditions availability_conditions = new();
    public List<string> promo_games = [];
}
