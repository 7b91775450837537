/*
 * Gathers the text ids of screens, popups and sounds as constants, so that a mistyped name fails
 * to compile where a mistyped string would not. Renaming a constant leaves its id alone, while
 * changing the text changes the id, and the compiler does not check it against ids written
 * elsewhere.
 */
namespace Zorvane.Puzzle;

public static partial class Macros
{
    /// <summary>Ids of the screens.</summary>
    public static class SCREENS
    {
        public const string MAIN = "main";
        public const string LEVELS = "levels";
        public const string GAME = "game";
        public const string THEMES = "themes";
        public const string DAILY_REWARD = "daily_reward";
        public const string DAILY_CHALLENGE = "daily_challenge";
        public const string STORE = "store";
        public const string INIT_LANGUAGE = "init_language";
    }

    /// <summary>Ids of the popups.</summary>
    public static class POPUPS
    {
        /// <summary>
        /// Compare these ids whole: "game_ad" also begins "game_ad_offline", and "dictionary"
        /// begins "dictionary_error_report", so a test by prefix would take one for the other.
        /// </summary>
        public const string EXTRA_WORDS = "extra_words";
        public const string UNLOCK_THEME = "unlock_theme";
        public const string SETTINGS = "settings";
        public const string REWARD_AD_GRANTED = "reward_ad_granted";
        public const string NOT_ENOUGH_COINS = "not_enough_coins";
        public const string PRODUCT_PURCHASED = "product_purchased";
        public const string OTHER_GAMES = "other_games";
        public const string DAILY_GIFT = "daily_gift";
        public const string CONSENT = "consent";
        /// <summary>
        /// The same text as SCREENS.STORE, so the id alone does not tell the popup from the screen.
        /// </summary>
        public const string STORE = "store";
        public const string LANGUAGE = "language";
        public const string GAME_AD = "game_ad";
        public const string PUSH_REWARD = "push_reward";
        public const string MESSAGE = "message";
        public const string GAME_AD_OFFLINE = "game_ad_offline";
        public const string DICTIONARY = "dictionary";
        public const string DICTIONARY_ERROR_REPORT = "dictionary_error_report";
        public const string LOGIN = "login";
        public const string BACKUP_CONFIRMATION = "backup_confirmation";
        public const string LOGOUT_CONFIRMATION = "logout_confirmation";
        public const string DEBUG = "debug";

        // No popups: the level-end panel announces itself under these, so that the top bar makes room for it.
        public const string _GAME_FINISHED = "_game_finished";
        public const string _GAME_THEME_UNLOCKED = "_game_theme_unlocked";
    }

    /// <summary>Ids of the sounds.</summary>
    public static class SOUNDS
    {
        /// <summary>
        /// Some of these ids are joined with hyphens and others with underscores, as in
        /// "tile-selected" and "word_correct", so an id cannot be worked out from its constant's
        /// name.
        /// </summary>
        public const string BKG_MUSIC = "bkg-music";
        public const string BTN_CLICK = "btn-click";
        public const string TILE_SELECTED = "tile-selected";
        public const string TILE_DESELECTED = "tile-deselected";
        public const string WORD_CORRECT = "word_correct";
        public const string WORD_INVALID = "word_invalid";
        public const string WORD_ALREADY_FOUND = "word_already_found";
        public const string WORD_EXTRA = "word_extra";
        public const string HINT_USED = "hint_used";
        public const string COINS_AWARDED = "coins-awarded";
        /// <summary>
        /// An id apart from "coins-awarded", which differs by more than its ending.
        /// </summary>
        public const string COIN = "coin";
        public const string LEVEL_COMPLETE = "level_complete";
    }
}
