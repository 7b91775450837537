/*
 * Holds the keys by which code asks for texts, and two lists that put some texts in a fixed order.
 * The constants are keys, not wording, so a key has to agree letter for letter with the one the
 * texts are stored under. DAILY_DIFFICULTIES takes its names from the DIFFICULTY constants.
 */
namespace Zorvane.Puzzle;

public static partial class Macros
{
    /// <summary>Text keys named in code. A key ending in _X is a format with one placeholder.</summary>
    public static class TRANSLATION_KEYS
    {
        /// <summary>
        /// The four difficulty names use keys that begin with CATEGORY_, and NORMAL maps to
        /// CATEGORY_MEDIUM, so these keys cannot be derived from the constants' names.
        /// </summary>
        public const string DIFFICULTY_BEGINNER = "CATEGORY_BEGINNER";
        public const string DIFFICULTY_EASY = "CATEGORY_EASY";
        public const string DIFFICULTY_NORMAL = "CATEGORY_MEDIUM";
        public const string DIFFICULTY_HARD = "CATEGORY_HARD";
        /// <summary>
        /// From here to PAGE_NOT_OPENED_X each constant's text equals its name. Renaming a constant
        /// does not rename its key.
        /// </summary>
        public const string LEVEL_X = "LEVEL_X";
        public const string HINT_X = "HINT_X";
        public const string PACK_REWARD = "PACK_REWARD";
        public const string RESTORE_PURCHASES = "RESTORE_PURCHASES";
        public const string CLOSE = "CLOSE";
        public const string EXTRA_WORDS = "EXTRA_WORDS";
        public const string THANK_YOU = "THANK_YOU";
        public const string PURCHASE_SUCCESSFUL = "PURCHASE_SUCCESSFUL";
        public const string UNLOCK = "UNLOCK";
        public const string UNLOCK_THEME = "UNLOCK_THEME";
        /// <summary>
        /// The spelling is part of the key: changing it here alone would ask for a different text.
        /// </summary>
        public const string THEME_UNLOCK_DESCRITION = "THEME_UNLOCK_DESCRITION";
        public const string DAY_X = "DAY_X";
        /// <summary>
        /// The challenge and the daily reward each have their own LEFT and UNTIL keys, so a change
        /// of wording for one does not carry over to the other.
        /// </summary>
        public const string DAILY_CHALLENGE_TIME_LEFT = "DAILY_CHALLENGE_TIME_LEFT";
        public const string DAILY_CHALLENGE_TIME_UNTIL = "DAILY_CHALLENGE_TIME_UNTIL";
        public const string DAILY_REWARD_TIME_LEFT = "DAILY_REWARD_TIME_LEFT";
        public const string DAILY_REWARD_TIME_UNTIL = "DAILY_REWARD_TIME_UNTIL";
        public const string DAILY_CHALLENGE = "DAILY_CHALLENGE";
        public const string PLAY_LEVEL_X = "PLAY_LEVEL_X";
        public const string OK = "OK";
        public const string RETRY = "RETRY";
        public const string CANCEL = "CANCEL";
        public const string WATCH = "WATCH";
        public const string BONUS = "BONUS";
        public const string DAILY_CLEARED = "DAILY_CLEARED";
        public const string CONGRATULATIONS = "CONGRATULATIONS";
        public const string CONTINUE = "CONTINUE";
        /// <summary>
        /// As with THEME_UNLOCK_DESCRITION, keep the spelling in step with the stored key.
        /// </summary>
        public const string RESTORE_SUCESSFULL = "RESTORE_SUCESSFULL";
        public const string DAILY_CHALLENGE_FAILED_MESSAGE = "DAILY_CHALLENGE_FAILED_MESSAGE";
        public const string LEVEL_COMPLETED = "LEVEL_COMPLETED";
        public const string LEVEL_COMPLETED_DAILY = "LEVEL_COMPLETED_DAILY";
        public const string HINT_FAILED = "HINT_FAILED";
        public const string HINT_FAN_FAILED = "HINT_FAN_FAILED";
        public const string FREE_GIFT = "FREE_GIFT";
        /// <summary>
        /// Ends in DESC where BOARD_FAILED_DESCRIPTION has the full word, so a description's key
        /// cannot be made by adding one fixed ending to the title's key.
        /// </summary>
        public const string FREE_GIFT_DESC = "FREE_GIFT_DESC";
        public const string WELCOME = "WELCOME";
        public const string GREAT = "GREAT";
        public const string WONDERFUL = "WONDERFUL";
        public const string ONBOARDING_STEP_1_1 = "ONBOARDING_STEP_1_1";
        public const string ONBOARDING_STEP_1_2 = "ONBOARDING_STEP_1_2";
        public const string ONBOARDING_STEP_1_3 = "ONBOARDING_STEP_1_3";
        public const string ONBOARDING_BACKWARDS = "ONBOARDING_BACKWARDS";
        public const string ONBOARDING_HINT = "ONBOARDING_HINT";
        public const string ONBOARDING_EXTRA_WORDS = "ONBOARDING_EXTRA_WORDS";
        public const string ONBOARDING_REMOVE_ADS = "ONBOARDING_REMOVE_ADS";
        public const string ONBOARDING_WELCOME_GIFT = "ONBOARDING_WELCOME_GIFT";
        public const string ONBOARDING_BONUS_WORDS = "ONBOARDING_BONUS_WORDS";
        public const string ONBOARDING_DAILY_REWARD = "ONBOARDING_DAILY_REWARD";
        public const string ONBOARDING_HINT_FAN = "ONBOARDING_HINT_FAN";
        public const string ONBOARDING_HINT_BOMB = "ONBOARDING_HINT_BOMB";
        public const string IAP_PACK_1 = "IAP_PACK_1";
        public const string IAP_PACK_2 = "IAP_PACK_2";
        public const string IAP_PACK_3 = "IAP_PACK_3";
        public const string SHARE_LEVEL_TITLE = "SHARE_LEVEL_TITLE";
        public const string SHARE_LEVEL_CONTENT = "SHARE_LEVEL_CONTENT";
        public const string ALL_LEVELS_SOLVED = "ALL_LEVELS_SOLVED";
        public const string BOARD_FAILED = "BOARD_FAILED";
        public const string BOARD_FAILED_DESCRIPTION = "BOARD_FAILED_DESCRIPTION";
        public const string DAILY_STEP = "DAILY_STEP";
        public const string SUPPORT = "SUPPORT";
        public const string PRIVACY_POLICY = "PRIVACY_POLICY";
        /// <summary>
        /// The placeholder has to be filled before the text is shown, as in PAGE_NOT_OPENED_X.
        /// </summary>
        public const string MAIL_NOT_OPENED_X = "MAIL_NOT_OPENED_X";
        public const string PAGE_NOT_OPENED_X = "PAGE_NOT_OPENED_X";

        /// <summary>The "you won" formats, indexed by reward type.</summary>
        public static IReadOnlyList<string> WON_HINT { get; } = ["WON_COINS", "WON_SHUFFLE", "WON_LETTER", "WON_TILE"];

        /// <summary>
        /// Built once, from the easiest to the hardest. The first number of each entry equals its
        /// position, so inserting or moving an entry means renumbering the others. The last two
        /// numbers run on without gap or overlap: 4 to 6, 7 to 9, 10 to 12 and 13 to 15; widening
        /// one pair alone would make it overlap its neighbour.
        /// </summary>
        public static IReadOnlyList<BoardDificulty> DAILY_DIFFICULTIES { get; } =
        [
            new(0, DIFFICULTY_BEGINNER, (6, 6), 4, 6),
            new(1, DIFFICULTY_EASY, (8, 8), 7, 9),
            new(2, DIFFICULTY_NORMAL, (10, 10), 10, 12),
            new(3, DIFFICULTY_HARD, (13, 13), 13, 15),
        ];
    }
}
