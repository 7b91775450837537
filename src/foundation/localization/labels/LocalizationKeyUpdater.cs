using Zorvane.Platform;

namespace Zorvane.Foundation.Localization;

/// <summary>An updater that shows the text of one key, which may depend on the platform.</summary>
public abstract class LocalizationKeyUpdater : LocalizationUpdater
{
    public LocalizationKeyEnum _LocalizationKey;
    public bool _ToUpper;

    /// <summary>Shows the key of the phone platform instead, never in capitals, and leaves the label alone elsewhere.</summary>
    public bool _UniquePlatform;

    public LocalizationKeyEnum _iOSKey, _AndroidKey;

    public override void SetText()
    {
        if (!_UniquePlatform)
            Write(_LocalizationKey, _ToUpper);
        else if (Services.Find<IDevice>()?.Facts.PlatformName is ("Android" or "iOS") and var platform)
            Write(platform == "iOS" ? _iOSKey : _AndroidKey, toUpper: false);
    }

    protected abstract void Write(LocalizationKeyEnum key, bool toUpper);
}
