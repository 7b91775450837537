/*
 * Describes the games that can be promoted, deriving package ids, links and icon paths from the
 * enum names. Describe fills Games with one row per value of AllGames, while Build loads the icons
 * separately and ProcessGames later copies them into the rows. Renaming a member therefore changes
 * its addresses as well as the name matched by GetGameMacro.
 */
using Zorvane.Foundation;

namespace Zorvane.Online.Promotion;

public sealed partial class CrossSellingManager
{
    /// <summary>The maker's games. The numbers are stored and the names arrive in the remote configuration.</summary>
    public enum OTHER_GAMES
    {
        PEBBLE_PATH,
        NUMBER_NEST,
        HEXA_BLOOM,
        ZORVANE,
        TINY_HARBOR,
        KITE_TRAILS,
        MOON_GARDEN,
        BLOCK_BROOK,
        BERRY_PAIRS,
        LANTERN_LOOP,
        ACORN_ALLEY,
        TIDE_TILES,
        PAPER_PEAKS,
        COMET_CARDS,
        FERN_FALLS,

        /// <summary>No game.</summary>
        COUNT,
    }

    /// <summary>
    /// The order carries meaning: GetGameToPromote offers whatever lies below INSTALLING, and
    /// UNKNOWN, being 0, is also what StatusOf returns for a game without an entry.
    /// </summary>
    public enum INSTALL_STATUS
    {
        UNKNOWN,
        NOT_INSTALLED,
        INSTALLING,
        INSTALLED,
    }

    public enum INSTALL_ORIGIN
    {
        MAINMENU,
        ENDSCREEN,
    }

    public Dictionary<OTHER_GAMES, CrossSellingGame> Games { get; } = AllGames.ToDictionary(game => game, Describe);
    public OTHER_GAMES CurrentGame { get; init; } = OTHER_GAMES.ZORVANE;
    public UDictionary<OTHER_GAMES, Sprite> GameIcons { get; } = [];

    /// <summary>
    /// Leaves out COUNT, so Games has no row for it and a lookup with an unrecognised name finds
    /// nothing.
    /// </summary>
    internal static IEnumerable<OTHER_GAMES> AllGames => Enum.GetValues<OTHER_GAMES>().Where(game => game != OTHER_GAMES.COUNT);

    protected override void Build()
    {
        // The games from Acorn Alley on have no icon of their own.
        foreach (var game in AllGames.Where(game => game < OTHER_GAMES.ACORN_ALLEY))
            GameIcons[game] = Sprite.Named(game == OTHER_GAMES.ZORVANE ? "app-icon" : "games/" + Slug(game));
    }

    static string Slug(OTHER_GAMES game) => game.ToString().ToLowerInvariant().Replace('_', '-');

    static CrossSellingGame Describe(OTHER_GAMES game)
    {
        // TINY_HARBOR has the slug tiny-harbor and the name tinyharbor, which ends its package id.
        string name = Slug(game).Replace("-", ""), package = "com.tarvolin." + name;
        // Without a dynamic link, GetStoreLink builds the store address with the campaign
        // parameters instead.
        bool hasOnlyStorePage = game is OTHER_GAMES.NUMBER_NEST or OTHER_GAMES.FERN_FALLS;
        return new()
        {
            URL_iOS = "https://apps.example/app/" + Slug(game),
            URL_Android = "https://store.example/apps/details?id=" + package,
            URL_DynamicLink = hasOnlyStorePage ? "" : $"https://{name}.links.example/play",
            Schema_Android = package,
            Schema_iOS = name + "://",
        };
    }
}
