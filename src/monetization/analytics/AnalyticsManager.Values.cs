/*
 * Gives the reports their fixed choices of origin, advert, button, hint and the like. Enum members
 * become text through ToString, so reordering them leaves that text unchanged while renaming
 * alters it.
 */
namespace Zorvane.Monetization.Analytics;

// The member names go out as parameter values, so the reports depend on their spelling.
public sealed partial class AnalyticsManager
{
    public enum APPRATER { CLOSED, STARS, OPEN_STORE, FEEDBACK }

    public enum CONTACT_US_ORIGIN { SETTINGS, REPORT_ISSUE }

    public enum PUSH_PERMISSION { POPUP_SHOWN, INTENTION_YES, INTENTION_NO, PERMISSION_GRANTED, PERMISSION_DENIED }

    public enum ADS { INTERSTITIAL, BANNER, REWARDED }

    public enum SETTINGS { MUSIC, SOUND, LANGUAGE }

    public enum REWARD_ORIGIN { DAILY_REWARD, GAME_END, GAME_HELP, STORE, NOT_ENOUGH_COINS }

    public enum BUTTON { END_REWARD, END_BONUS_STAMP, GAME_REWARD, END_CROSS_SELLING, END_DAILY_CHALLENGE }

    public enum BUTTON_MODE { SHOW, CLICKED }

    /// <summary>
    /// Chooses event names and the form of the level id; its own member names are not sent.
    /// </summary>
    public enum GAME_MODE { CAMPAIGN, DAILY }

    public enum HINTS { SHUFFLE, LETTER, TILE, NONE }

    public enum SHARE_ORIGIN { FINISH }
}
