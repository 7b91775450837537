/*
 * Runs the settings popup. OnCreate gives the switches their defaults, OnStart puts off Setup by
 * 0.1 seconds, and Setup brings the switches up to date and attaches the handlers. UpdateButtons
 * chooses between login and logout; it runs on showing, after a login attempt and from the
 * callback of the logout confirmation. The settings themselves live in the managers, and the popup
 * keeps just a tap counter and which version text comes next.
 */
using Zorvane.App;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.Monetization.Analytics;
using Zorvane.Online;
using Zorvane.Online.Account;
using Zorvane.Online.Notifications;
using Zorvane.Puzzle;
using Zorvane.UI.Popups;

namespace Zorvane.UI.Settings;

/// <summary>Sound, reminders, language, support, privacy and the player's account.</summary>
public sealed partial class UISettingsPopup : CardPopup
{
    const AuthManager.PLATFORMS Facebook = AuthManager.PLATFORMS.FACEBOOK;
    const int TapsForDebugPopup = 5, WorthOfALoginCoin = 20;

    /// <summary>
    /// Where the coins of a login reward start, by platform. Build fills it, and OnLoginCallback
    /// indexes it directly, so a platform that can log in here needs an entry.
    /// </summary>
    readonly UDictionary<AuthManager.PLATFORMS, Rectangle> coinsPlaceholders = [];
    ToggleSlider musicToggle = null!, soundToggle = null!, notificationToggle = null!;
    Button changeLanguageButton = null!, supportButton = null!, privacyButton = null!, logoutButton = null!;
    UISettingsLoginButton facebookButton = null!;
    Label versionText = null!;
    /// <summary>
    /// The text that the next UpdateVersionText will write, not the one on display, since each call
    /// flips it.
    /// </summary>
    bool showVersion = true;
    int counter;

    public override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        // The words of a level belong to its language.
        changeLanguageButton.Object.SetActive(ScreenManager.Instance.CurrentScreenId != Macros.SCREENS.GAME);
        UpdateButtons();
    }

    // The switches take their defaults when they start; the popup listens only after that, so it hears the player alone.
    protected override void OnCreate()
    {
        musicToggle.defaultIsOn = SoundManager.Instance.IsMusicOn;
        soundToggle.defaultIsOn = SoundManager.Instance.IsSoundEffectsOn;
        notificationToggle.defaultIsOn = LocalPushManager.Instance.AreRemindersOn;
    }

    protected override void OnStart() => this.DelayedInvoke(Setup, 0.1f);

    /// <summary>
    /// Has to run once per popup: a second run would add the handlers again, and one tap would then
    /// count twice.
    /// </summary>
    void Setup()
    {
        Connect(musicToggle, SoundManager.Instance.IsMusicOn, OnMusicValueChanged);
        Connect(soundToggle, SoundManager.Instance.IsSoundEffectsOn, OnSoundEffectsValueChanged);
        Connect(notificationToggle, LocalPushManager.Instance.AreRemindersOn, OnNotificationsValueChanged);
        changeLanguageButton.Clicked += OnChangeLanguageClicked;
        supportButton.Clicked += OnSupportClicked;
        privacyButton.Clicked += OnPrivacyPolicyClicked;
        facebookButton.SetButtonCallback(OnFacebookClicked);
        logoutButton.Clicked += OnLogoutClicked;
        UpdateVersionText();
        versionText.Object.GetOrAdd<Button>().Clicked += OnVersionClicked;
    }

    /// <summary>
    /// The value goes in before the handler is attached, so nothing that SetToggle raises can reach
    /// the handler and be logged as the player's choice. The state is read from the manager again,
    /// as it may have changed since OnCreate.
    /// </summary>
    static void Connect(ToggleSlider toggle, bool isOn, Action<bool> changed)
    {
        toggle.SetToggle(isOn, animate: false);
        toggle.OnValueChanged += changed;
    }

    /// <summary>
    /// Login shows when Facebook is available and nobody is logged in, and logout shows when
    /// somebody is. With Facebook unavailable and nobody logged in, both are hidden.
    /// </summary>
    void UpdateButtons()
    {
        var auth = AuthManager.Instance;
        bool logged = auth.IsUserLogged(), available = auth.IsPlatformAvailable(Facebook);
        // The prize is refreshed just for an available platform; otherwise the button is hidden
        // below, and what its tag says does not matter.
        if (available)
        {
            facebookButton.SetInfo(auth.GetRewardForPlatform(Facebook));
            facebookButton.EnablePrize(!auth.WasRewardCollectForPlatform(Facebook));
        }
        facebookButton.Object.SetActive(available && !logged);
        logoutButton.Object.SetActive(logged);
    }

    static void OnMusicValueChanged(bool on)
    {
        SoundManager.Instance.SetSoundTypeOnOff(SoundManager.SoundType.Music, on);
        AnalyticsManager.Instance.LogSettingChanged(AnalyticsManager.SETTINGS.MUSIC, on);
    }

    static void OnSoundEffectsValueChanged(bool on)
    {
        SoundManager.Instance.SetSoundTypeOnOff(SoundManager.SoundType.SoundEffect, on);
        AnalyticsManager.Instance.LogSettingChanged(AnalyticsManager.SETTINGS.SOUND, on);
    }

    static void OnNotificationsValueChanged(bool on) => LocalPushManager.Instance.AreRemindersOn = on;

    static void OnChangeLanguageClicked() => PopupManager.Instance.Show(Macros.POPUPS.LANGUAGE);

    static void OnSupportClicked() => Controller.Instance.ContactUs();

    static void OnPrivacyPolicyClicked() => Controller.PrivacyPolicy();

    void OnFacebookClicked() =>
        AuthManager.Instance.Login(Facebook, AuthManager.ORIGIN.SETTINGS, _ => OnLoginCallback(Facebook, status: 0));

    // The status tells nothing yet; whether the login worked is asked of the manager.
    void OnLoginCallback(AuthManager.PLATFORMS platform, int status)
    {
        // The button stays until the coins have left it.
        bool paid = LoginReward.TryPay(platform, coinsPlaceholders[platform], WorthOfALoginCoin);
        // Once the player is logged in, UpdateButtons hides the login button, on which the coins'
        // starting rectangle lies. Hence a delay of 1 after a payment, and 0 when there are no
        // coins to wait for.
        WhileOpen(UpdateButtons, paid ? 1 : 0);
    }

    void OnLogoutClicked() => PopupManager.Instance.Show(Macros.POPUPS.LOGOUT_CONFIRMATION, null, (_, _) => UpdateButtons());

    /// <summary>
    /// Each tap flips the text, and taps 5, 10, 15 and so on also open the debug popup. The counter
    /// is not reset in between, so the taps need not be quick.
    /// </summary>
    void OnVersionClicked()
    {
        counter++;
        UpdateVersionText();
        if (counter % TapsForDebugPopup == 0)
            PopupManager.Instance.Show(Macros.POPUPS.DEBUG);
    }

    /// <summary>
    /// The call from Setup writes the version with the user ID, or with the device ID if nobody is
    /// logged in. The first tap then writes the build number with the device ID, the second the
    /// version again. The login state is read anew on each call.
    /// </summary>
    void UpdateVersionText()
    {
        string device = "DeviceID: " + NativeTools.GetUDIDCode();
        string who = AuthManager.Instance.IsUserLogged() ? "UserID: " + AuthManager.Instance.GetUserID() : device;
        versionText.Text = showVersion ? $"Version: {Application.Version}\n{who}" : $"Build: {AppInfo.BuildNumber}\n{device}";
        showVersion = !showVersion;
    }
}
