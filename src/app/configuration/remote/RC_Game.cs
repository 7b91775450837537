namespace Zorvane.App.Configuration.Remote;

/// <summary>The rewarded advert offered to a player who is stuck.</summary>
public sealed class RC_Game
{
    public bool is_available;
    public AvailabilityConditions availability_conditions = new();
    public List<int> coins_v2 = [];
    public int coins;
    public int seconds_show_button;
}
