namespace Zorvane.App.Configuration.Remote;

/// <summary>The coins for trying one of our other games.</summary>
public sealed class RC_CS_GamesReward
{
    public string game = "";
    public int reward;
}
