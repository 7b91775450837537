using System.Globalization;

namespace Zorvane.App;

/// <summary>Short ways to the texts of the current language.</summary>
public static class Texts
{
    public static string Get(string key) => LocalizationManager.Instance.GetTextValue(key);

    public static string Format(string key, object value) => string.Format(CultureInfo.InvariantCulture, Get(key), value);

    /// <summary>Opens the message popup with an OK button.</summary>
    public static void ShowMessage(string titleKey, string? descriptionKey = null, PopupClosed? closed = null)
    {
        var message = new MessagePopupInfo
        {
            titleKey = titleKey,
            descriptionKey = descriptionKey,
            buttonTextKey = Macros.TRANSLATION_KEYS.OK,
        };
        PopupManager.Instance.Show(Macros.POPUPS.MESSAGE, [message], closed);
    }
}
