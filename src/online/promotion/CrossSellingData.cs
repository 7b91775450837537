using Zorvane.Foundation;
using static Zorvane.Online.Promotion.CrossSellingManager;

namespace Zorvane.Online.Promotion;

/// <summary>Which games are promoted, in which order, and how far the player got with installing each.</summary>
public sealed class CrossSellingData : PersistentDataHelper<CrossSellingData>
{
    public UDictionary<OTHER_GAMES, INSTALL_STATUS> gameInstallStatus = [];
    public List<OTHER_GAMES> promotedGames = [];

    public CrossSellingData() => Populate();

    public void Populate()
    {
        foreach (var game in AllGames)
            gameInstallStatus[game] = INSTALL_STATUS.UNKNOWN;
        promotedGames = [OTHER_GAMES.PEBBLE_PATH, OTHER_GAMES.NUMBER_NEST, OTHER_GAMES.HEXA_BLOOM, OTHER_GAMES.ZORVANE];
    }

    public void RemoveSelf() => promotedGames.Remove(CrossSellingManager.Instance.CurrentGame);
}
