/*
 * Reaches popups either by the buttons that a player taps or, through Open, by asking PopupManager
 * directly with the data to show. The scenes also cover the request for a rating and the sheets
 * for login, sharing, consent, adverts and checkout. Where a popup depends on coins, the network
 * or links, that state is changed before the tap or call that leads to it. Picture launches a new
 * game for each scene, so scenes need not put anything back.
 */
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.Foundation.Frame;
using Zorvane.Online.Account;
using Zorvane.Sandbox;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.Tools.Gallery;

static partial class Gallery
{
    /// <summary>
    /// The order of these calls is also the order of the names in the usage text and of the faults
    /// that are printed.
    /// </summary>
    static void AddPopups(List<GalleryScene> scenes)
    {
        AddSettings(scenes);
        AddGamePopups(scenes);
        AddRatingAndSheets(scenes);
    }

    /// <summary>
    /// The first scene does nothing, because Picture has already waited for the first screen, which
    /// is the one wanted.
    /// </summary>
    static void AddSettings(List<GalleryScene> scenes) => scenes.AddRange(
        new("init_language", _ => { }),
        new("settings", play => OpenSettings(play).Tap("SoundSwitch")),
        new("settings_logged_in", play => OpenSettings(play).LogIn()),
        new("language", play => OpenSettings(play).Tap("ChangeLanguageButton")),
        new("login", play => play.AtHome(30).Tap("PlayButton")),
        new("logout_confirmation", play => OpenSettings(play).LogIn().Tap("LogoutButton")),
        new("backup_confirmation", play => Open(play.AtHome(27), POPUPS.BACKUP_CONFIRMATION,
            new FirestoreManager.UserData { last_level_completed = 141, coins = 12_350, hint_shuffle = 12, hint_letter = 3 })),
        new("backup_confirmation_all_levels_solved", play => Open(play.AtHome(27), POPUPS.BACKUP_CONFIRMATION,
            new FirestoreManager.UserData { last_level_completed = 999, coins = 48_200, hint_shuffle = 3, hint_tile = 7 })));

    /// <summary>
    /// The scene without an advert turns adverts off through Machine, before the game starts; its
    /// own lambda would run only after the first screen, when an advert could already be loaded.
    /// </summary>
    static void AddGamePopups(List<GalleryScene> scenes) => scenes.AddRange(
        new("dictionary", play => OpenDictionary(play.AtLevel(27))),
        new("dictionary_offline", play =>
        {
            // The network goes before the level is played, so the dictionary finds none when it
            // opens.
            play.Sandbox.Network.Mode = NetworkMode.Offline;
            OpenDictionary(play.AtLevel(27));
        }),
        new("dictionary_error_report", play => OpenDictionary(play.AtLevel(27)).Tap("ReportErrorButton")),
        new("dictionary_error_report_sent", play =>
            OpenDictionary(play.AtLevel(27)).TapThrough("ReportErrorButton", "ReportIssue2Button")),
        new("extra_words_empty", play => play.AtLevel(27).Levels.ShowExtraWords()),
        new("extra_words", play =>
        {
            play.AtLevel(140);
            // The board is searched anew for each word, as a swipe may change it, and the loop
            // ends early when no extra word is left.
            for (int i = 0; i < 3 && play.FormableExtraWord() is { } word; i++)
                play.Swipe(word);
            play.Wait(3);
            play.Tap("ExtraWordsButton");
        }),
        new("not_enough_coins", RunOutOfCoins),
        new("not_enough_coins_no_advert", RunOutOfCoins)
        {
            Machine = machine => machine with { BeforeStart = sandbox => sandbox.Adverts.Fills = false },
        },
        new("game_ad", play => Open(play.AtLevel(27), POPUPS.GAME_AD)),
        new("game_ad_offline", play => Open(play.AtLevel(27), POPUPS.GAME_AD_OFFLINE)),
        new("message", play => Tell(play, TRANSLATION_KEYS.CONGRATULATIONS, TRANSLATION_KEYS.RESTORE_SUCESSFULL)),
        new("message_purchase", play => Tell(play, TRANSLATION_KEYS.PURCHASE_SUCCESSFUL)),
        new("message_all_levels_solved", play => Tell(play, TRANSLATION_KEYS.CONGRATULATIONS, TRANSLATION_KEYS.ALL_LEVELS_SOLVED)),
        new("message_mail_not_opened", play => RefuseLinks(OpenSettings(play)).Tap("SupportButton")),
        new("message_page_not_opened", play => RefuseLinks(OpenSettings(play)).Tap("PrivacyButton")),
        new("other_games", play => play.AtHome(27).Tap("MoreGamesButton")));

    /// <summary>
    /// Both rating scenes start from the same request: four stars are only chosen, while three are
    /// also sent, which leads on to the feedback.
    /// </summary>
    static void AddRatingAndSheets(List<GalleryScene> scenes) => scenes.AddRange(
        new("rating", play => AskForRating(play).Tap("Star4Button")),
        new("rating_feedback", play => AskForRating(play).TapThrough("Star3Button", "SendRateButton").Settle()),
        new("sheet_login", play => OpenSettings(play).Tap("LoginButton")),
        new("sheet_share", play =>
        {
            play.AtHome(27);
            Controller.Instance.ShareApp();
        }),
        new("sheet_consent", play =>
        {
            play.AtHome(27);
            Ferrox.Ads.AdsManager.Instance.ShowPrivacyOptionsForm("Privacy_Policy");
        }),
        new("sheet_advert", play =>
        {
            // Goes on from the popup that not_enough_coins pictures, by its advert button.
            RunOutOfCoins(play);
            play.TapThrough("WatchAdButton");
        }),
        new("sheet_checkout", play => FromHome(play, 27, "CoinsButton").TapThrough("zv.pack1")));

    static Play OpenSettings(Play play) => play.AtHome(27).TapThrough("SettingsButton");

    // As on a desktop without a mail program or a browser.
    static Play RefuseLinks(Play play)
    {
        // Each link now reports that it was not opened, which makes the game show its message
        // instead. This must be set before the button is tapped.
        play.Sandbox.Links.Launcher = _ => Task.FromResult(false);
        return play;
    }

    /// <summary>
    /// Without further arguments the popup gets an empty array, not null.
    /// </summary>
    static Play Open(Play play, string popup, params object[] inData)
    {
        PopupManager.Instance.Show(popup, inData);
        play.Settle();
        return play;
    }

    // Not by its button, which only English has.
    static Play OpenDictionary(Play play)
    {
        // Found words give the dictionary something to show. Each is sought on the board that the
        // one before has left, so the level must have at least three.
        for (int i = 0; i < 3; i++)
            play.Swipe(play.FormableWord());
        play.WaitForBoard();
        return Open(play, POPUPS.DICTIONARY);
    }

    static void RunOutOfCoins(Play play)
    {
        // With no letter hint in stock the hint has to be bought, and 20 coins are too few, so the
        // tap at the end brings up the popup.
        play.AtLevel(27).Wallet.Set(WALLET_TYPE.COINS, 20);
        play.Wallet.Set(WALLET_TYPE.LETTER, 0);
        // The wallet was changed directly, so the counter on the screen is given the new number by
        // hand. It needs the level to be open, as Current must not be null.
        CoinCounter.Current!.SetCoinsText(play.Coins);
        play.TapThrough("HintLetterButton");
    }

    /// <summary>
    /// Takes translation keys, not texts; without a description the message has only its title and
    /// button.
    /// </summary>
    static void Tell(Play play, string title, string? description = null) => Open(play.AtHome(27), POPUPS.MESSAGE,
        new MessagePopupInfo { titleKey = title, descriptionKey = description, buttonTextKey = TRANSLATION_KEYS.OK });

    /// <summary>
    /// Passes no callback for the closing, and lets a second go by so that the stars can be tapped
    /// when this returns.
    /// </summary>
    static Play AskForRating(Play play)
    {
        play.AtLevel(27);
        Controller.ShowAppRater(closed: null);
        play.Wait(1);
        return play;
    }
}
