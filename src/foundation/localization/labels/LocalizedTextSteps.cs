using System.Globalization;

namespace Zorvane.Foundation.Localization;

/// <summary>The steps that the plain and the rich text operations share.</summary>
static class LocalizedTextSteps
{
    public static LocalizationManager Manager => LocalizationManager.Instance;

    /// <summary>The key's text, or the key itself for an empty text. With no key the label is emptied instead.</summary>
    public static string? LookUp(Label label, string? key, bool namesLabel)
    {
        if (!string.IsNullOrEmpty(key))
            return Manager.GetTextValue(key) is { Length: > 0 } text ? text : key;
        label.Text = "";
        EngineLog.Warning("[GetLocalizationText] key is empty." + (namesLabel ? " " + label.Object.Name : ""));
        return null;
    }

    public static string Fill(string text, object?[]? args) =>
        args is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, text, args) : text;

    /// <summary>A translated text with its arguments and line breaks, in the language's own capitals if asked.</summary>
    public static string Compose(string text, bool toUpper, object?[]? args) =>
        Finish(Fill(text, args), toUpper ? Manager.GetCulture() ?? CultureInfo.CurrentCulture : null);

    /// <summary>The same for a text of no known language, which takes the device's capitals.</summary>
    public static string ComposeLiteral(string text, bool toUpper, object?[]? args) =>
        Finish(Fill(text, args), toUpper ? CultureInfo.CurrentCulture : null);

    static string Finish(string text, CultureInfo? capitals)
    {
        // The line breaks come first: in capitals their mark would no longer be known.
        text = text.Replace("\\n", "\n");
        return capitals is null ? text : text.ToUpper(capitals);
    }
}
