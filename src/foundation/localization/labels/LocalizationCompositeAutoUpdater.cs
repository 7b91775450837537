namespace Zorvane.Foundation.Localization;

/// <summary>Shows the texts of several keys, put together by a format such as "{0} - {1}".</summary>
public sealed class LocalizationCompositeAutoUpdater : LocalizationUpdater
{
    public LocalizationKeyEnum[] _KeyList = [];
    public string _Format = "";
    public FontKeyEnum _FontKey;

    public override void SetText() =>
        _Label.SetLocalizedTextLiteral(_Format, _FontKey, false, [.. _KeyList.Select(LocalizationManager.Instance.GetTextValue)]);
}
