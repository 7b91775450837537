/*
 * Writes translated or literal text on a label, then gives it the font and material of a weight in
 * the current font set. The text methods compose their wording through LocalizedTextSteps, pass it
 * to Write or WriteWithNumbers, and chain UseFont onto the label that comes back. Language and
 * fonts are read from LocalizationManager at each call, so a label must be written again after a
 * language change.
 */
using System.Text.RegularExpressions;
using static Zorvane.Foundation.Localization.LocalizedTextSteps;

namespace Zorvane.Foundation.Localization;

/// <summary>Writes localized text on a label in the language's direction, and in a weight of its font set.</summary>
public static partial class LocalizationRichTextExt
{
    const string NoTranslation = "[No Translation Assigned]";

    [GeneratedRegex(@"\d+")]
    private static partial Regex DigitRun { get; }

    /// <summary>
    /// A bool straight after the weight binds here as toUpper, not as the first argument of the
    /// overload without it. The key None writes the placeholder alone and leaves font and
    /// direction.
    /// </summary>
    public static void SetLocalizedText(
        this Label? label, LocalizationKeyEnum key, FontKeyEnum fontID, bool toUpper, params object?[] args)
    {
        if (key == LocalizationKeyEnum.None)
            label?.Text = NoTranslation;
        else
            label?.WriteWithNumbers(Compose(Manager.GetTextValue(key), toUpper, args)).UseFont(OrBlack(fontID));
    }

    /// <summary>For a label in the world: the text is written as it is translated.</summary>
    public static void SetLocalizedText(this Label? label, LocalizationKeyEnum key, FontKeyEnum fontID, params object?[] args)
    {
        if (key == LocalizationKeyEnum.None)
            label?.Text = NoTranslation;
        else
            label?.Write(Fill(Manager.GetTextValue(key), args)).UseFont(OrBlack(fontID));
    }

    public static void SetLocalizedText(this Label? label, string key, FontKeyEnum fontID, params object?[] args)
    {
        // Null comes back only for an empty key, when LookUp has already emptied the label; its
        // font and direction then stay as they were.
        if (label is not null && LookUp(label, key, namesLabel: false) is { } text)
            label.Write(Fill(text, args)).UseFont(fontID);
    }

    public static void SetLocalizedText(this Label? label, string key, FontKeyEnum fontID, bool toUpper, params object?[] args)
    {
        if (label is not null && LookUp(label, key, namesLabel: true) is { } text)
            label.Write(Compose(text, toUpper, args)).UseFont(fontID);
    }

    public static void SetLocalizedTextLiteral(
        this Label? label, string text, FontKeyEnum fontID, bool toUpper, params object?[] args) =>
        label?.WriteWithNumbers(ComposeLiteral(text, toUpper, args)).UseFont(fontID);

    /// <summary>For a label in the world, which takes the world material.</summary>
    public static void SetLocalizedTextLiteral(
        this Label? label, FontKeyEnum fontID, string text, bool toUpper, params object?[] args) =>
        label?.WriteWithNumbers(ComposeLiteral(text, toUpper, args)).UseFont(fontID, inWorld: true);

    public static void UpdateLocalizedFont(this Label? label, FontKeyEnum fontID) => label?.UseFont(fontID);

    /// <summary>Turns each run of digits round, so that it reads correctly on a label that runs from right to left.</summary>
    public static string ReverseNumbers(string text) => DigitRun.Replace(text, run => ReverseString(run.Value));

    /// <summary>
    /// Reverses by runes, not chars, so that a surrogate pair stays whole.
    /// </summary>
    public static string ReverseString(string text) => string.Concat(text.EnumerateRunes().Reverse());

    static FontAsset? FontOf(FontKeyEnum weight) => LocalizationManager.CurrentFontData?.Fonts.GetValueOrDefault(weight);

    /// <summary>
    /// Gives BLACK when the set lacks the weight or no set is loaded; in the second case UseFont
    /// still logs its error.
    /// </summary>
    static FontKeyEnum OrBlack(FontKeyEnum weight) => FontOf(weight) is null ? FontKeyEnum.BLACK : weight;

    /// <summary>
    /// Sets the direction on every write, so that a label is turned back when a right-to-left
    /// language gives way to another.
    /// </summary>
    static Label Write(this Label label, string text)
    {
        (label.RightToLeft, label.Text) = (Manager.IsLanguageRTL(), text);
        return label;
    }

    /// <summary>
    /// In a right-to-left language "12 of 305" is stored as "21 of 503".
    /// </summary>
    static Label WriteWithNumbers(this Label label, string text) =>
        label.Write(Manager.IsLanguageRTL() ? ReverseNumbers(text) : text);

    static void UseFont(this Label label, FontKeyEnum weight, bool inWorld = false)
    {
        if (FontOf(weight) is not { } asset)
        {
            EngineLog.Error("Font data not initialized!");
            return;
        }
        label.Font = asset.Font;
        (inWorld ? asset.WorldMaterial : asset.CanvasMaterial).ApplyTo(label);
    }
}
