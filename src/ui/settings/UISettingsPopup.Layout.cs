/*
 * Builds the rows of the settings popup from top to bottom and fills the fields that Setup and
 * UpdateButtons work on later. No handler is attached here and no state is read.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;
using Zorvane.UI.Popups;

namespace Zorvane.UI.Settings;

public sealed partial class UISettingsPopup
{
    protected override void Build()
    {
        var frame = AddFrame().Titled(LocalizationKeyEnum.SETTINGS);
        frame.Stack.Spacing = 28;
        musicToggle = AddSwitchRow(frame, "MusicSwitch", "music", nameof(LocalizationKeyEnum.MUSIC));
        soundToggle = AddSwitchRow(frame, "SoundSwitch", "sound", nameof(LocalizationKeyEnum.SOUNDS));
        notificationToggle = AddSwitchRow(frame, "RemindersSwitch", "bell", "REMINDERS");

        changeLanguageButton =
            frame.AddAction("ChangeLanguageButton", Palette.Blue, LocalizationKeyEnum.CHANGE_LANGUAGE, "globe");
        supportButton = frame.AddAction("SupportButton", Palette.Blue, LocalizationKeyEnum.SUPPORT, "mail");
        privacyButton = frame.AddAction("PrivacyButton", Palette.Blue, LocalizationKeyEnum.PRIVACY_POLICY, "shield");
        facebookButton = frame.AddAction("LoginButton", Palette.Green, LocalizationKeyEnum.LOGIN, "user")
            .Object.Add<UISettingsLoginButton>();
        // OnLoginCallback looks up by platform where the reward coins start, so the rectangle of
        // the prize picture is filed under the same key that the login passes.
        coinsPlaceholders[Facebook] = facebookButton.Coin;
        logoutButton = frame.AddAction("LogoutButton", Palette.Red, LocalizationKeyEnum.LOGOUT, "logout");

        versionText = frame.AddLabel("Version", TextLook.Caption with { Size = 30 }).High(78);
        versionText.UsesTags = false;
    }

    /// <summary>
    /// Takes the key as a string, because "REMINDERS" is passed without an enum member while the
    /// others use nameof. The row is named after its switch: "MusicSwitch" sits in
    /// "MusicSwitchRow".
    /// </summary>
    static Switch AddSwitchRow(PopupFrame frame, string name, string icon, string key)
    {
        var row = frame.AddRow(name + "Row", 28).High(92);
        row.AddIcon(icon, 68, Palette.Ink);
        row.AddLabel("Name", TextLook.Heading with { Alignment = Anchor.Left }).Localized(key).At(Anchor.Center).High(80).Grows();
        return row.AddSwitch(name);
    }
}
