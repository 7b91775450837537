using System.Globalization;
using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Localization;
using Zorvane.Platform;
using Zorvane.Puzzle;

namespace Zorvane.Online;

/// <summary>
/// Opens the mail to the support desk or a page of ours. Where no program takes it, the player is given the address to use
/// instead, as nothing else on the screen would show that the tap went nowhere.
/// </summary>
public static class LinkOrAddress
{
    public static void MailSupport(string subject, string body) => Open(
        MailLink.To(AppInfo.SupportAddress, subject, body), Macros.TRANSLATION_KEYS.SUPPORT,
        Macros.TRANSLATION_KEYS.MAIL_NOT_OPENED_X, AppInfo.SupportAddress);

    public static void OpenPage(string url, string titleKey) =>
        Open(url, titleKey, Macros.TRANSLATION_KEYS.PAGE_NOT_OPENED_X, url);

    static void Open(string link, string titleKey, string descriptionKey, string address) =>
        Services.Get<ILinkOpener>().Open(link, () => PopupManager.Instance.Show(Macros.POPUPS.MESSAGE, [new MessagePopupInfo
        {
            titleKey = titleKey,
            description = string.Format(
                CultureInfo.InvariantCulture, LocalizationManager.Instance.GetTextValue(descriptionKey), address),
            buttonTextKey = Macros.TRANSLATION_KEYS.OK,
        }]));
}
