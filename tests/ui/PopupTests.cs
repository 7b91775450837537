/*
 * Opens popups by id through PopupManager and checks how they close, what they show and what they
 * keep from the screen behind them. The table of popups feeds two tests: one opens each with its
 * proper input and cancels it, the other hands unfit input to those that need some. Further tests
 * read the texts of a message, follow the links of the other games, and press B while something
 * covers the screen. Each test starts its own install and disposes it at the end, since the
 * managers are reached through shared instances.
 */
using Zorvane.App.Tutorial;
using Zorvane.Foundation.Frame;
using Zorvane.Online.Account;
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class PopupTests
{
    /// <summary>
    /// Each row holds the id given to PopupManager and the input the popup needs, in the order it
    /// is passed. A null input marks a popup that opens without any, and the test of missing input
    /// skips those rows. A popup added here is covered by the cancelling test at once.
    /// </summary>
    static readonly (string Id, object[]? Input)[] popups =
    [
        ("settings", null), ("language", null), ("login", null), ("logout_confirmation", null), ("dictionary", null),
        ("not_enough_coins", null), ("game_ad", null), ("game_ad_offline", null), ("other_games", null),
        ("backup_confirmation", [new FirestoreManager.UserData()]),
        ("dictionary_error_report", ["TIGER"]),
        ("extra_words", [25, 3, 5, new List<string> { "ZEBRA" }]),
        ("message", [new MessagePopupInfo { title = "Hello", buttonText = "Fine" }]),
    ];

    [Theory]
    [InlineData("Esc")]
    [InlineData("CloseButton")]
    [InlineData("BackButton")]
    [InlineData("beside the card")]
    public void EveryPopupIsCancelledAndLeavesTheScreenBehindItAlone(string way)
    {
        // One game serves the whole round, so a popup that failed to close would also spoil the
        // turn of the next one.
        using var game = Play.NewInstall().AtLevel(5);
        // Only the pairing of the backup question with a tap beside the card is left out. That
        // popup still goes through Esc and both buttons.
        foreach (var (id, input) in popups.Where(popup => (popup.Id, way) != ("backup_confirmation", "beside the card")))
        {
            // A list and not a flag, because the pattern [true] below matches exactly one entry: a
            // callback that runs twice fails the test just as one that never runs or reports
            // false.
            List<bool> closings = [];
            PopupManager.Instance.Show(id, input, (cancelled, _) => closings.Add(cancelled));
            game.Settle();
            Assert.Equal(id, game.Popup);

            if (way == "Esc")
                game.Press(Key.Back);
            else if (way == "beside the card")
                game.Tap(new Vector2(5, Display.Height / 2f));
            else
                game.Tap(way);
            game.Settle();
            Assert.True(closings is [true] && game is { Popup: "", Screen: "game" }, id);
        }
    }

    [Fact]
    public void APopupOpenedWithoutItsInputClosesAtOnce()
    {
        using var game = Play.NewInstall().AtHome(5);
        foreach (var (id, _) in popups.Where(popup => popup.Input is not null))
        {
            // Starts as null so that a callback that never came can be told from one that reported
            // false.
            bool? wasCancelled = null;
            // Two integers fit none of the inputs in the table, so the popup gets something it
            // cannot use and has to report itself as cancelled.
            PopupManager.Instance.Show(id, [1, 2], (cancelled, _) => wasCancelled = cancelled);
            game.Settle();
            Assert.True(wasCancelled is true && game.Popup == "" && game.Shows("SettingsButton"), id);
        }
    }

    [Fact]
    public void AMessagePrefersKeysAndShowsADescriptionOnlyWhenItHasOne()
    {
        using var game = Play.NewInstall().AtHome(5);
        // The texts come in the order title, description, button. WELCOME gives "Welcome!"
        // although the title "Hi" is set too, while "Fine" stands because the button has no key.
        Assert.Equal(["Welcome!", "Thank you!", "Fine"],
            Read(new() { title = "Hi", titleKey = "WELCOME", descriptionKey = "THANK_YOU", buttonText = "Fine" }));
        Assert.Equal(["Hi", "Written out", "OK"], Read(new() { title = "Hi", description = "Written out", buttonTextKey = "OK" }));
        // Without a description the list has two entries and not three, so an empty label left
        // showing would fail here.
        Assert.Equal(["Hi", "OK"], Read(new() { title = "Hi", buttonTextKey = "OK" }));

        // Shows one message, gathers its visible texts and closes it with OK, so that the next
        // call starts without a popup.
        List<string> Read(MessagePopupInfo message)
        {
            PopupManager.Instance.Show("message", [message]);
            game.Settle();
            var shown = game.Find("UIMessagePopup").SelfAndBelow().Where(HeadlessGame.IsShown);
            // Objects without a label give null, which OfType drops. An empty text would stay in
            // the list.
            var texts = shown.Select(each => each.Get<Label>()?.Text).OfType<string>().ToList();
            game.TapThrough("OkButton");
            return texts;
        }
    }

    [Fact]
    public void EachOfTheOtherGamesOpensItsOwnStorePage()
    {
        using var game = Play.NewInstall().AtHome(5).TapThrough("MoreGamesButton");
        var buttons = game.Find("Games").Children;
        // The count also keeps the loop from passing on an empty list.
        Assert.Equal(9, buttons.Count);
        foreach (var button in buttons)
        {
            game.Tap(button);
            // A button named "Two Words" would need a link that ends in "twowords". The last link
            // opened is the one that this tap caused.
            Assert.EndsWith(button.Name.Replace(" ", "").ToLowerInvariant(), game.Sandbox.Links.Opened[^1]);
        }
    }

    [Theory]
    [InlineData("popup")]
    [InlineData("sheet")]
    [InlineData("tip")]
    [InlineData("first lesson")]
    public void TheBKeyLeavesTheScreenAloneWhileSomethingStandsOverItAndGoesBackOnceItIsGone(string cover)
    {
        using var game = Play.NewInstall().AsRegular(20);
        var (screen, shows, close) = Cover(game, cover);
        Assert.True(shows());

        game.Press(Key.B);
        game.Settle();
        // Both halves matter: the screen is the same as before, and the cover itself has not been
        // closed by the key.
        Assert.Equal((screen, true), (game.Screen, shows()));

        close();
        game.Settle();
        // For the first lesson the closing key has already led home, so there this B must leave
        // the player on the main screen. In the other cases it is the B that goes back.
        game.Press(Key.B);
        game.Settle();
        Assert.Equal(("main", false), (game.Screen, shows()));
    }

    /// <summary>
    /// Puts the named cover over a screen and returns that screen's name, a check whether the cover
    /// shows, and the action that removes it. The check is a function because it is asked again
    /// after each key.
    /// </summary>
    static (string Screen, Func<bool> Shows, Action Close) Cover(Play game, string cover)
    {
        switch (cover)
        {
            case "popup":
                game.TapThrough("ThemesButton", "Theme night");
                return ("themes", () => game.Popup == "unlock_theme", () => game.Press(Key.Back));
            case "sheet":
                game.TapThrough("CoinsButton", "zv.coins1");
                return ("store", () => game.Shows("CheckoutSheet"), () => game.Tap("CancelPurchaseButton"));
            case "first lesson":
                game.AtLevel(1, STEP.FIRST_LEVEL);
                // The back key leaves the lesson for the home screen, where it waits for the next visit.
                return ("game", () => game.Shows($"Tutorial {STEP.FIRST_LEVEL}"), () => game.Press(Key.Back));
            // Stands for "tip", and would also take a misspelt cover name.
            default:
                game.AtLevel(20);
                OnBoardingManager.Instance.StartStep(STEP.SHUFFLE);
                game.Settle();
                return ("game", () => game.Shows($"Tutorial {STEP.SHUFFLE}"), () => game.Tap("GotItButton"));
        }
    }
}
