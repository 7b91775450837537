namespace Zorvane.Foundation.Localization;

/// <summary>Shows a key's text in the label's own font.</summary>
public sealed class LocalizationAutoTextUpdater : LocalizationKeyUpdater
{
    protected override void Write(LocalizationKeyEnum key, bool toUpper) => _Label.SetLocalizedText(key, toUpper);
}
