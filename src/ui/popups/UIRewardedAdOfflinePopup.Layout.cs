/*
 * Builds the offline notice from a title, a red emblem, a paragraph and the OK button that OnStart
 * turns into the exit.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;

namespace Zorvane.UI.Popups;

public sealed partial class UIRewardedAdOfflinePopup
{
    protected override void Build()
    {
        var frame = AddFrame();
        frame.Title.Localized("NO_CONNECTION");
        frame.AddEmblem("offline", Palette.Red);
        frame.AddParagraph(LocalizationKeyEnum.REWARDED_OFFLINE);
        okButton = frame.AddOkButton().WithText(LocalizationKeyEnum.OK);
    }
}
