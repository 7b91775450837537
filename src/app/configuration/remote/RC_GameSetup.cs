/*
 * Holds coin amounts, theme purchase settings and nested prompt settings as plain data.
 */
namespace Zorvane.App.Configuration.Remote;

/// <summary>The key "game_setup": the coin economy and the first session.</summary>
public sealed class RC_GameSetup
{
    public int start_coins;
    public int coins_per_chapter;
    public RC_AskInitialLanguage ask_initial_language = new();
    public bool can_purchase_themes;
    public int theme_unlock_cost;
    public RC_PushNotificationAvailability push_notification_availability = new();
    /// <summary>
    /// This amount and the next start above zero, and keep these values unless something assigns
    /// others.
    /// </summary>
    public int coins_per_friend_invite = 100;
    public int coins_per_game_installed = 30;
    public RC_EndScreen end_screen = new();
}
