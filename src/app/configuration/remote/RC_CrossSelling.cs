namespace Zorvane.App.Configuration.Remote;

/// <summary>The key "cross_selling": the promotion of our other games.</summary>
public sealed class RC_CrossSelling
{
    public RC_CS_MainMenu main_menu = new();
    public RC_CS_EndScreen end_screen = new();
    public List<RC_CS_GamesReward> games_rewards = [];
}
