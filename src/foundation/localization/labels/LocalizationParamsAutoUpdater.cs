namespace Zorvane.Foundation.Localization;

/// <summary>Shows a key's text with its placeholders filled.</summary>
public sealed class LocalizationParamsAutoUpdater : LocalizationUpdater
{
    public LocalizationKeyEnum _LocalizationKey;

    /// <summary>The key's name, as a note; the text is looked up by <see cref="_LocalizationKey"/> alone.</summary>
    public string _Key = "";

    public string[] _Params = [];
    public FontKeyEnum _FontKey;

    public override void SetText() => _Label.SetLocalizedText(_LocalizationKey, _FontKey, false, [.. _Params]);
}
