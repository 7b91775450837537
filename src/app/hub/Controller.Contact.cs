/*
 * Leads the player to the privacy page or form, a support mail, or the share sheet. ShareApp and
 * InviteFriend both build their message in Share, but only the invitation passes a callback, which
 * raises InviteFriend_Event. ContactUs and ContactUs_Issue differ only in the origin that Contact
 * logs before it calls SendEmail.
 */
using Zorvane.Online;
using Zorvane.Online.Rating;
using Zorvane.Platform;
using static Zorvane.Monetization.Analytics.AnalyticsManager;

namespace Zorvane.App;

// The ways out of the game: privacy, support mail, sharing and inviting.
public sealed partial class Controller
{
    /// <summary>
    /// Holds the subscribers of InviteFriend_Event, whose accessors add to and remove from this
    /// value. It is null while nobody listens, hence the null check where it is invoked.
    /// </summary>
    static readonly PerGame<Action<bool>?> friendInvited = new();

    /// <summary>Raised when the invitation's share sheet returns; true unless it certainly was not sent.</summary>
    public static event Action<bool>? InviteFriend_Event
    {
        add => friendInvited.Value += value;
        remove => friendInvited.Value -= value;
    }

    public static void PrivacyPolicy()
    {
        // Without the consent form, the plain policy page opens and the method returns before
        // LogPrivacy, so only the form's path is logged here.
        if (!ConfigData.CMPConsent.enabled)
        {
            LinkOrAddress.OpenPage(Macros.privacyPolicyUrl, Macros.TRANSLATION_KEYS.PRIVACY_POLICY);
            return;
        }
        Ads.ShowPrivacyOptionsForm("Privacy_Policy");
        AnalyticsManager.Instance.LogPrivacy();
    }

    public static void InviteFriend()
    {
        AnalyticsManager.Instance.LogInviteFriend();
        Share(AppInfo.InviteLink, (result, target) =>
        {
            EngineLog.Info($"Share Result:{result} | {target}");
            friendInvited.Value?.Invoke(result != ShareResult.NotShared);
        });
    }

    public static string SmartEscapeURL(string url) => AppRater.SmartEscapeURL(url);

    public void ShareApp()
    {
        AnalyticsManager.Instance.LogShare(SHARE_ORIGIN.FINISH);
        EngineLog.Info("Share App: " + Texts.Get(Macros.TRANSLATION_KEYS.SHARE_LEVEL_CONTENT));
        Share(AppInfo.ShareLink, null);
    }

    public void ContactUs() => Contact(CONTACT_US_ORIGIN.SETTINGS);

    public void ContactUs_Issue() => Contact(CONTACT_US_ORIGIN.REPORT_ISSUE);

    /// <summary>
    /// Logs no contact event itself; go through Contact when the origin should reach analytics.
    /// </summary>
    public void SendEmail()
    {
        string platform = Services.Get<IDevice>().Facts.PlatformName;
        // The text is fixed English and not looked up in Texts, so the player's language is stated
        // in the body instead.
        string body = "Some information to help us get to your issue:\n\n"
            + $"Game Language: {CurrentLanguage}\nPlatform: {platform}"
            + $"\nApp Version: {Application.Version}\nSystem Info: {AppInfo.SystemInfo}";
        string subject = $"[Zorvane] Platform:{platform} - Version: {Application.Version}";
        LinkOrAddress.MailSupport(subject, body);
    }

    static void Share(string link, Action<ShareResult, string>? onResult)
    {
        string title = Texts.Get(Macros.TRANSLATION_KEYS.SHARE_LEVEL_TITLE);
        string text = $"{Texts.Get(Macros.TRANSLATION_KEYS.SHARE_LEVEL_CONTENT)}\n\n {link}";
        Services.Get<IShareSheet>().Share(new(title, title, text), onResult);
    }

    void Contact(CONTACT_US_ORIGIN origin)
    {
        AnalyticsManager.Instance.LogContactUs(origin);
        SendEmail();
    }
}
