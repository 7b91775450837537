namespace Zorvane.Foundation.Localization;

/// <summary>Shows a key's text in the language's font and direction.</summary>
public sealed class LocalizationAutoUpdater : LocalizationKeyUpdater
{
    public FontKeyEnum _FontKey;

    protected override void Write(LocalizationKeyEnum key, bool toUpper) => _Label.SetLocalizedText(key, _FontKey, toUpper);
}
