using Zorvane.Foundation.Localization;

namespace Zorvane.Foundation.Kit;

/// <summary>Keeps a label showing the text of a key that is known by its name alone.</summary>
public sealed class NamedTextUpdater : LocalizationUpdater
{
    public required string Key { get; set; }

    public override void SetText() => _Label.SetLocalizedText(Key, toUpper: false);
}
