/*
 * Plays the game headless and works the debug popup as a tester would: dial a code, tap the
 * panel's buttons, read the console. The constructor leaves the popup open at its dial, and Use
 * and Reopen do the repeated taps and let the game settle. Console lines carry a running number
 * and stand newest first, so index 0 is the latest and the expected numbers also prove how many
 * lines came before. The sandbox stands in for the world outside, such as installed apps, the
 * network and notifications.
 */
using Zorvane.DevTools.DebugPopup;
using Zorvane.Game;
using Zorvane.Sandbox;
using Zorvane.Tools;

namespace Zorvane.Tests.DevTools;

public sealed class DebugPopupTests : IDisposable
{
    /// <summary>
    /// The dial codes are part of the settings, so the shipped file is loaded for the codes used
    /// below to work.
    /// </summary>
    readonly Play play =
        Play.NewInstall(options: new() { Host = new() { Settings = SettingsFile.Load(ZorvaneGame.SettingsPath) } });

    public DebugPopupTests()
    {
        play.AtHome(5).Tap("SettingsButton");
        play.Settle();
        play.OpenDebugPopup();
    }

    /// <summary>Newest first.</summary>
    string[] Console => play.Find("Console").Find("ConsoleText")!.Get<Label>()!.Text.Split('\n')[..^1];

    string Typed => play.Find("Code").Get<Label>()!.Text;

    public void Dispose() => play.Dispose();

    [Fact]
    public void EachCodeOpensItsOwnPanelAndIsNeverLogged()
    {
        (string Code, string Buttons)[] panels =
        [
            ("*4863", "Login,Check Status,Share,Get Info,Logout"),
            ("*4865", "Login Facebook,Get Facebook Info,Get Firebase Auth Info"),
            ("*4861", "Start Bridge,Fetch Data,Get Errors,Get Keys,Get Values,Process Data,JSON Values,Send Token"),
            ("*4864", "Initialize,Fire Notification"),
            ("*4862", "App Scheme,App Scheme ://,FB Scheme,FB Scheme ://,Check App"),
            ("*4866", "Create Document,Get Document"),
            ("*4867", "AppLovin Debugger"),
        ];
        foreach (var (code, buttons) in panels)
        {
            play.Dial(code);
            Assert.False(play.Shows("DialPanel"));
            // The comparison is by order as well as by caption, so moving a button in a panel
            // means changing this table.
            Assert.Equal(buttons.Split(','), play.FindShown("DebugPanel/Caption").Select(caption => caption.Get<Label>()!.Text));
            Assert.DoesNotContain(play.Log, entry => entry.Message.Contains(code));
            Reopen();
        }
    }

    [Fact]
    public void AWrongCodeIsWipedAndAnUnconfirmedOneIsKept()
    {
        // Nothing is confirmed before the popup is closed, so "12" must still be there for "#" to
        // be added to it.
        play.Tap("Key_1");
        play.Tap("Key_2");
        Reopen();
        play.Tap("Key_#");
        Assert.Equal("12#", Typed);

        play.Tap("ConfirmButton");
        Assert.Equal("", Typed);

        // Settings without codes must not let an empty dial in.
        Services.Add(new DebugSettings());
        play.Dial("");
        Assert.False(play.Shows("DebugPanel"));
    }

    [Fact]
    public void TheConsoleCountsUpwardsSurvivesClosingAndStartsAgainWhenCleared()
    {
        play.Dial("*4861");
        play.Tap("ProcessDataButton");
        Reopen();
        play.Dial("*4862");
        play.Sandbox.InstalledApps.Packages.Add(UIDebugScreen.AppToCheckAndroid);
        play.Tap("CheckAppButton");
        Assert.Equal(["4: App Installed", "3: Check App: com.tarvolin.pebblepath", "2: OnCheckAppClicked"], Console[..3]);
        Assert.Equal(["1: Result: True", "0: OnProcessData"], Console[3..]);

        play.Tap("ClearButton");
        play.Tap("AppLinkButton");
        // Had the count not started again at the clearing, this line would carry a number above 4.
        Assert.Equal("2: App Not Installed - pebblepath://", Console[0]);
    }

    [Fact]
    public void TheTestDocumentIsReadBackAndAFailedReadIsOnlyLogged()
    {
        play.Dial("*4866");
        Use("Get Document");
        // There is no document yet, so the console notes the attempt and the failure goes to the
        // log alone.
        Assert.Equal(["0: OnGetCollection"], Console);

        Use("Create Document");
        Use("Get Document");
        Assert.Equal(["5: ID: id2", "4: Level: 43", "3: Coins: 102"], Console[..3]);

        play.Sandbox.Network.Mode = NetworkMode.Offline;
        Use("Get Document");
        Assert.Equal("6: OnGetCollection", Console[0]);
        // Both failures end in the same log message: the missing document at the start and the
        // read without a network.
        Assert.Equal(2, play.Log.Count(entry => entry.Message.StartsWith("The test document could not be read")));
    }

    [Fact]
    public void ALoginIsAnsweredOnceAndShowsTheProfile()
    {
        play.Dial("*4863");
        // The first round cancels the sheet and the second signs in. Each round may write two
        // lines only, so an answer delivered twice would show as an extra line.
        foreach (string answer in (string[])["LoginSheet/CancelButton", "SignInButton"])
        {
            Use("Login");
            play.Tap(answer);
            play.Settle();
        }
        Assert.Equal(
            ["3: Login Returned: True", "2: Start Facebook Login", "1: Login Returned: False", "0: Start Facebook Login"],
            Console);

        Use("Get Info");
        Assert.Contains("5: UserID: test-player", Console);
        Use("Logout");
        Use("Check Status");
        Assert.EndsWith("Is User Logged: False", Console[0]);
    }

    [Fact]
    public void ATestNotificationComesBackWithItsPayloadAndLeavingSchedulesOneOnlyWhileOpen()
    {
        play.Dial("*4864");
        Use("Fire Notification");
        // The notification has to fall due and be shown before Initialize can find the payload it
        // brought.
        play.Wait(5);
        play.Sandbox.Notifications.ShowDue();
        Use("Initialize");
        Assert.Equal("2: AppWasOpenFromNotification:Test Notification Payload", Console[0]);

        Assert.True(NotifiesOnLeaving());
        play.Press(Key.Back);
        play.Settle();
        Assert.False(NotifiesOnLeaving());

        // Takes the focus away, looks for the reminder among the scheduled ones and gives the
        // focus back, so that each call starts from a game in front. A reminder left over from the
        // first call would make the second answer true.
        bool NotifiesOnLeaving()
        {
            play.Runtime.SetFocus(false);
            bool notifies = play.Sandbox.Notifications.Scheduled.Any(reminder => reminder.Content.Text == "App was minimized");
            play.Runtime.SetFocus(true);
            return notifies;
        }
    }

    void Use(string test)
    {
        play.Tap("Button_" + test);
        play.Settle();
    }

    void Reopen()
    {
        play.Tap("UIDebugScreen/CloseButton");
        play.Settle();
        play.OpenDebugPopup();
    }
}
