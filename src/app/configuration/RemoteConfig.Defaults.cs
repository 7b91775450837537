/*
 * Supplies the texts that the remote configuration service starts with, one entry for each key
 * except "dictionary". Initialize gathers them through CollectDefaults and hands them over before
 * the first fetch, unless remoteConfigDefaultValuesJSON yields at least one entry, which replaces
 * the whole list. A key may stand here only once, because ToDictionary throws on a duplicate. The
 * JSON is plain text to the compiler, so a slip in it shows up only when Parse reads that key,
 * logs a warning and answers false. The field names in the texts have to match those of the RC_
 * records they are read into.
 */
namespace Zorvane.App.Configuration;

public sealed partial class RemoteConfig
{
    /// <summary>The values of a game that has never heard from the server. Only the server knows about "dictionary".</summary>
    public static IReadOnlyList<RemoteConfigVar<string>> RemoteConfigVarString { get; } =
    [
        new(VERSION, "1.0"),
        new(APP_RATER, """{"availability_conditions": {"session": 1, "levels": 9}, "next_show": 20}"""),
        new(ADS, """
            {"availability": {
               "interstitials": {"interval": 3, "availability_conditions": {"session": 1, "levels": 6}},
               "banners": {"show_always": true, "availability_conditions": {"session": 1, "levels": 6}}},
             "app_open": {"interval": 1, "cold_start_session": 3, "background_min_session": 3,
                          "splash_timeout": 9, "background_time_to_show_min": 6},
             "mediation": "APPLOVIN",
             "cascade": {"Banners": "admob_premium,applovin_premium,admob",
                         "Interstitials": "admob_premium,applovin_premium,admob",
                         "Rewarded": "admob_premium,applovin_premium,admob",
                         "AppOpenAds": "admob"}}
            """),
        new(DAILY_CHALLENGE, """
            {"is_available": true, "availability_conditions": {"session": 2, "levels": 4},
             "levels": [{"number_of_words": 4, "time": 30}, {"number_of_words": 6, "time": 45},
                        {"number_of_words": 8, "time": 60}, {"number_of_words": 10, "time": 75}],
             "reward": 100}
            """),
        new(DAILY_REWARD, """
            {"is_available": true, "availability_conditions": {"session": 3, "levels": 4},
             "days": [{"day": 1, "coins": 10, "shuffle": 0, "letter": 0, "tile": 0},
                      {"day": 2, "coins": 30, "shuffle": 0, "letter": 0, "tile": 0},
                      {"day": 3, "coins": 50, "shuffle": 0, "letter": 0, "tile": 0},
                      {"day": 4, "coins": 50, "shuffle": 1, "letter": 0, "tile": 0},
                      {"day": 5, "coins": 50, "shuffle": 0, "letter": 1, "tile": 0},
                      {"day": 6, "coins": 100, "shuffle": 1, "letter": 1, "tile": 0},
                      {"day": 7, "coins": 200, "shuffle": 1, "letter": 1, "tile": 1}]}
            """),
        new(HINTS, """
            {"hints": [{"name": "SHUFFLE", "cost": 100, "availability_conditions": {"session": 1, "levels": 4}},
                       {"name": "LETTER", "cost": 150, "availability_conditions": {"session": 1, "levels": 8}},
                       {"name": "TILE", "cost": 200, "availability_conditions": {"session": 1, "levels": 16}}]}
            """),
        new(GAME_SETUP, """
            {"start_coins": 200, "coins_per_chapter": 250, "can_purchase_themes": true, "theme_unlock_cost": 100,
             "push_notification_availability": {"levels": 4, "session": 2},
             "coins_per_friend_invite": 100, "coins_per_game_installed": 100,
             "end_screen": {
               "promote_daily_challenge": {"is_available": true, "availability_conditions": {"session": 1, "levels": 4}}}}
            """),
        new(IAPS, """
            {"consumable": [
               {"id": "zv.coins1", "localized_key": "IAP_COINS_1", "prize": {"coins": 250, "shuffle": 0, "letter": 0, "tile": 0}},
               {"id": "zv.coins2", "localized_key": "IAP_COINS_2", "prize": {"coins": 600, "shuffle": 0, "letter": 0, "tile": 0}},
               {"id": "zv.coins3", "localized_key": "IAP_COINS_3",
                "prize": {"coins": 1500, "shuffle": 0, "letter": 0, "tile": 0}},
               {"id": "zv.pack1", "localized_key": "IAP_PACK_1", "prize": {"coins": 2000, "shuffle": 5, "letter": 2, "tile": 2}},
               {"id": "zv.pack2", "localized_key": "IAP_PACK_2", "prize": {"coins": 5000, "shuffle": 20, "letter": 5, "tile": 5}},
               {"id": "zv.pack3", "localized_key": "IAP_PACK_3",
                "prize": {"coins": 15000, "shuffle": 100, "letter": 20, "tile": 20}}],
             "nonconsumable": [{"id": "zv.removeads"}]}
            """),
        new(REWARDED_ADS, """
            {"game": {"is_available": true, "availability_conditions": {"session": 1, "levels": 4},
                      "coins_v2": [100], "coins": 100, "seconds_show_button": 20},
             "store": {"is_available": true, "coins_v2": [200], "coins": 100, "seconds_next_reward": 30},
             "level_completed": {"is_available": true, "availability_conditions": {"session": 1, "levels": 4},
                                 "coins_v2": [100], "promo_stamp": {"is_available": true, "percentage": 50}, "coins": 100},
             "not_enough_coins": {"coins_v2": [100], "coins": 100}}
            """),
        new(IDFA, """
            {"game": {"is_available": true, "availability_conditions": {"session": 1, "levels": 4},
                      "coins": 100, "seconds_show_button": 30},
             "store": {"is_available": true, "coins": 100, "seconds_next_reward": 600}}
            """),
        new(CROSS_SELLING, """
            {"main_menu": {"is_available": true},
             "end_screen": {"is_available": true, "availability_conditions": {"session": 1, "levels": 4},
                            "promo_games": ["PEBBLE_PATH", "NUMBER_NEST", "HEXA_BLOOM", "ZORVANE"]},
             "games_rewards": [{"game": "PEBBLE_PATH", "reward": 100}, {"game": "NUMBER_NEST", "reward": 100},
                               {"game": "HEXA_BLOOM", "reward": 100}, {"game": "TINY_HARBOR", "reward": 100},
                               {"game": "KITE_TRAILS", "reward": 100}, {"game": "MOON_GARDEN", "reward": 100},
                               {"game": "BLOCK_BROOK", "reward": 100}, {"game": "BERRY_PAIRS", "reward": 100},
                               {"game": "LANTERN_LOOP", "reward": 100}, {"game": "ACORN_ALLEY", "reward": 100},
                               {"game": "TIDE_TILES", "reward": 100}, {"game": "PAPER_PEAKS", "reward": 100},
                               {"game": "COMET_CARDS", "reward": 100}, {"game": "ZORVANE", "reward": 100}]}
            """),
        new(LOCAL_PUSH, """
            {"complete_level": {"is_available": true, "time_before_ending": 3600,
                                "title_key": "LOCAL_PUSH_COMPLETE_LEVEL_TITLE", "text_key": "LOCAL_PUSH_COMPLETE_LEVEL_TEXT"},
             "daily_reward": {"is_available": true, "time_before_ending": 14400,
                              "title_key": "LOCAL_PUSH_REWARD_TITLE", "text_key": "LOCAL_PUSH_REWARD_TEXT"},
             "daily_challenge": {"is_available": true, "time_before_ending": 18000,
                                 "title_key": "LOCAL_PUSH_CHALLENGE_TITLE", "text_key": "LOCAL_PUSH_CHALLENGE_TEXT"}}
            """),
        new(LOGIN, """
            {"platforms": [{"provider": "FACEBOOK", "is_available": true, "coins": 500}],
             "popup": {"is_available": true, "first_level": 30, "repeat_delta": 50}}
            """),
        new(CMP_CONSENT, """{"time_since_last_popup_minutes": 10080, "enabled": false}"""),
        new(APP_HARBR, """
            {"enabled": true, "interstitial_time_limit": 15, "mute_sounds": true, "report_incidents": true, "report_blocks": true}
            """),
    ];

    /// <summary>
    /// Searches the built-in list from the top and gives the text of the first entry whose key
    /// matches exactly, upper and lower case included: "version" gives "1.0", while "idfa" finds
    /// nothing because the key is "IDFA". An unknown key and an entry with a null default both give
    /// an empty string, so a caller cannot tell them apart; "dictionary" is such a key. It asks
    /// neither the service nor remoteConfigDefaultValuesJSON, so the answer stays the same after a
    /// fetch or with a developer's own defaults.
    /// </summary>
    public static string GetDefaultValue(string key) =>
        RemoteConfigVarString.FirstOrDefault(entry => entry.key == key)?.defaultValue ?? "";

    /// <summary>For developers: turns <see cref="remoteConfigDefaultValuesJSON"/>, a key a line, into the list above.</summary>
    public void PrintVariables()
    {
        // Each line is trimmed at its end, which also removes a carriage return, then loses its
        // trailing comma and is cut at the first colon only, so that colons inside the value
        // survive. The line "version": "1.0", becomes the parts "version" and "1.0", quotes
        // included, and comes out as new("version", "1.0"), with the key as a literal and not as
        // the constant. Braces and blank lines have no colon, give one part and are dropped. A
        // value spread over several lines would be torn into one entry for each line with a colon.
        // Null JSON gives an empty text.
        string source = string.Concat(
            from line in (remoteConfigDefaultValuesJSON ?? "").Split('\n')
            let parts = line.TrimEnd().TrimEnd(',').Split(':', 2, StringSplitOptions.TrimEntries)
            where parts.Length == 2
            select $"new({parts[0]}, {parts[1]}),\n");
        // The same text goes to the log and to RCVariables.txt in the data folder, even when it is
        // empty. The run changes neither RemoteConfigVarString nor the values the service holds;
        // the entries take effect only once they are pasted into the list and the program is built
        // again.
        EngineLog.Info(source);
        SafeFile.WriteText(Path.Combine(Folders.Data, "RCVariables.txt"), source);
    }
}
