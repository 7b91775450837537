/*
 * Puts translated or literal text on a label by assigning its Text alone, with wording, arguments
 * and capitals worked out by LocalizedTextSteps. A null label is ignored.
 */
using static Zorvane.Foundation.Localization.LocalizedTextSteps;

namespace Zorvane.Foundation.Localization;

/// <summary>Writes localized text on a label and leaves its font and direction alone.</summary>
public static class LocalizationTextExt
{
    /// <summary>
    /// Without arguments the text skips string.Format, so braces in it are shown as they are; "{0}
    /// left" with 3 gives "3 left".
    /// </summary>
    public static void SetLocalizedText(this Label? label, LocalizationKeyEnum key, params object?[] args) =>
        label?.Text = Fill(Manager.GetTextValue(key), args);

    public static void SetLocalizedText(this Label? label, LocalizationKeyEnum key, bool toUpper, params object?[] args) =>
        label?.Text = Compose(Manager.GetTextValue(key), toUpper, args);

    public static void SetLocalizedText(this Label? label, string key, params object?[] args)
    {
        // Null means that the key was empty and LookUp has already cleared the label.
        if (label is not null && LookUp(label, key, namesLabel: false) is { } text)
            label.Text = Fill(text, args);
    }

    public static void SetLocalizedText(this Label? label, string key, bool toUpper, params object?[] args)
    {
        if (label is not null && LookUp(label, key, namesLabel: true) is { } text)
            label.Text = Compose(text, toUpper, args);
    }

    public static void SetLocalizedTextLiteral(this Label? label, string text, bool toUpper, params object?[] args) =>
        label?.Text = ComposeLiteral(text, toUpper, args);
}
