/*
 * Builds each address from one shared pattern when the property is read, so a change to StorePage
 * reaches all the games at once.
 */
namespace Zorvane.Puzzle;

public static partial class Macros
{
    /// <summary>The store pages of the maker's other games.</summary>
    public static class OTHER_GAMES
    {
        public static string PEBBLE_PATH => StorePage("pebblepath");
        public static string NUMBER_NEST => StorePage("numbernest");
        public static string HEXA_BLOOM => StorePage("hexabloom");
        public static string TINY_HARBOR => StorePage("tinyharbor");
        public static string KITE_TRAILS => StorePage("kitetrails");
        public static string MOON_GARDEN => StorePage("moongarden");
        public static string BLOCK_BROOK => StorePage("blockbrook");
        public static string BERRY_PAIRS => StorePage("berrypairs");
        public static string LANTERN_LOOP => StorePage("lanternloop");
        public static string ACORN_ALLEY => StorePage("acornalley");
        public static string TIDE_TILES => StorePage("tidetiles");
        public static string PAPER_PEAKS => StorePage("paperpeaks");
        public static string COMET_CARDS => StorePage("cometcards");

        /// <summary>
        /// The argument becomes the last part of the application id, so it has to match the
        /// published id exactly; it is inserted as it stands, without escaping.
        /// </summary>
        static string StorePage(string game) => $"https://store.example/apps/details?id=com.tarvolin.{game}";
    }
}
