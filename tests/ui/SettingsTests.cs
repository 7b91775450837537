/*
 * Works the settings popup and the language choice as a player would, and then looks at what the
 * game keeps. Most tests change something, end the game with Restart or Crash, and check the
 * choice after it has started again. The others follow the support and privacy links through the
 * sandbox, with and without a program that takes them, and count the taps on the version label.
 */
using Zorvane.Foundation.Frame;
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class SettingsTests
{
    [Fact]
    public void ANewPlayerPicksALanguageAndStartsTheFirstLevelInIt()
    {
        using var game = Play.NewInstall(options: new() { Language = "fr-FR" });
        // The language of the device is ticked before the player has chosen anything.
        Assert.True(game.Shows("Français/Tick"));

        game.TapThrough("Deutsch");
        // One tick is showing and it is the one beside Deutsch, so the tick beside Français has
        // gone.
        Assert.Equal(game.Find("Deutsch/Tick"), Assert.Single(game.FindShown("Tick")));
        Assert.Contains("Spielen", game.Texts());

        // The position is read once, because the button may be gone by the second tap. The two
        // quick taps must start one level and log the language change once.
        var playButton = game.Find("PlayButton").Rect.WorldCenter;
        game.Tap(playButton);
        game.Tap(playButton);
        game.WaitForBoard();
        Assert.Equal(("game", 1, 200), (game.Screen, game.Level, game.Coins));
        Assert.Single(game.Log, entry => entry.Message == "fr - de");

        // After the crash the button is in German, so the choice was stored before the game ended.
        game.Crash();
        Assert.Contains("Level 1 spielen", game.Texts());
    }

    [Fact]
    public void ChangingTheLanguageChangesTheTextsAndTheWordsForGood()
    {
        using var game = Play.NewInstall().AtLevel(5);
        // Remembered before the switch, to show later that level 5 has other words in the new
        // language and not just other labels.
        string english = game.FormableWord();

        game.TapThrough("BackButton", "SettingsButton", "ChangeLanguageButton", "Magyar");
        // Picking a language leaves the popup open, so it has to be closed before the settings
        // beneath can be read.
        Assert.Equal("language", game.Popup);
        Assert.Equal(game.Find("Magyar/Tick"), Assert.Single(game.FindShown("Tick")));
        Assert.Contains("Beállítások", game.TapThrough("CloseButton").Texts());

        game.Restart();
        game.TapThrough("PlayButton").WaitForBoard();
        Assert.Equal(5, game.Level);
        Assert.DoesNotContain(english, game.Levels.ActiveLevelData!.Words);

        // Opened during a level, where the settings offer support but no change of language.
        PopupManager.Instance.Show("settings");
        game.Settle();
        Assert.True(game.Shows("SupportButton"));
        Assert.False(game.Shows("ChangeLanguageButton"));
    }

    [Fact]
    public void TheSoundSwitchesAreRememberedAndOnlyThePlayersChangesAreReported()
    {
        using var game = Play.NewInstall().AtHome(5).TapThrough("SettingsButton", "MusicSwitch");
        // Exactly one report for one tap: reports sent when the popup sets up its switches would
        // make Assert.Single fail.
        Assert.Equal("MUSIC", Assert.Single(game.Sandbox.Analytics.Sent, sent => sent.Name == "SETTINGS").Values["type"]);

        game.Restart();
        game.TapThrough("SettingsButton");
        Assert.Equal((false, true), (SoundManager.Instance.IsMusicOn, SoundManager.Instance.IsSoundEffectsOn));

        // Both are flipped from their remembered state, music from off to on and sound from on to
        // off, so neither switch may act on the other.
        game.TapThrough("MusicSwitch", "SoundSwitch");
        Assert.Equal((true, false), (SoundManager.Instance.IsMusicOn, SoundManager.Instance.IsSoundEffectsOn));
    }

    [Fact]
    public void RemindersStayOffUntilTheyAreSwitchedOnAgain()
    {
        using var game = Play.NewInstall().AtHome(5).TapThrough("SettingsButton", "RemindersSwitch");
        game.Crash();
        Assert.Equal(0, RemindersAfterLeavingALevel());

        // The helper ends inside a level, hence the way back to the home screen first.
        game.TapThrough("BackButton", "SettingsButton", "RemindersSwitch", "CloseButton");
        Assert.Equal(1, RemindersAfterLeavingALevel());

        // Plays a word, takes the focus away as when a player leaves the app, and counts what is
        // scheduled. The count is read before the focus returns, so that it describes the time
        // away. Needs the home screen to start from.
        int RemindersAfterLeavingALevel()
        {
            game.TapThrough("PlayButton").Swipe(game.FormableWord());
            game.Runtime.SetFocus(false);
            int scheduled = game.Sandbox.Notifications.Scheduled.Count;
            game.Runtime.SetFocus(true);
            return scheduled;
        }
    }

    [Fact]
    public void SupportWritesAMailAndPrivacyOpensItsPage()
    {
        using var game = Play.NewInstall().AtHome(5).TapThrough("SettingsButton", "SupportButton", "PrivacyButton");
        Assert.Equal(["mailto", "https"], game.Sandbox.Links.Opened.Select(link => new Uri(link).Scheme));
    }

    [Theory]
    [InlineData("SupportButton", "support@tarvolin.example")]
    [InlineData("PrivacyButton", "https://www.tarvolin.example/privacy")]
    public void ALinkThatNoProgramTakesIsHandedToThePlayer(string button, string address)
    {
        using var game = Play.NewInstall().AtHome(5).TapThrough("SettingsButton");
        // The same button is tried twice. While the link is taken the settings stay on top, and
        // only a refusal brings the message with the address.
        game.Sandbox.Links.Launcher = _ => Task.FromResult(true);
        Assert.Equal("settings", game.TapThrough(button).Popup);

        game.Sandbox.Links.Launcher = _ => Task.FromResult(false);
        Assert.Equal("message", game.TapThrough(button).Popup);
        Assert.Contains(game.Texts(), text => text.EndsWith($" {address}.", StringComparison.Ordinal));
        Assert.Equal("settings", game.TapThrough("OkButton").Popup);
    }

    [Fact]
    public void TheVersionLabelAlternatesAndItsFifthTapOpensTheDebugPopup()
    {
        using var game = Play.NewInstall().AtHome(5).TapThrough("SettingsButton");
        foreach (string form in (string[])["Version", "Build", "Version", "Build", "Version"])
        {
            // Checked before each tap, so the debug popup cannot have opened after fewer than
            // five.
            Assert.Equal("settings", game.Popup);
            Assert.Matches($"^{form}: .+\nDeviceID: .+$", game.Find("Version").Get<Label>()!.Text);
            game.Tap("Version");
        }
        Assert.Equal("debug", game.Popup);
    }
}
