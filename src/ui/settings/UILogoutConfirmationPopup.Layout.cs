/*
 * Builds the question asked before a logout, with a refusal and a red confirmation. Both buttons
 * are kept in fields, and no click is attached to them in Build.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;
using Zorvane.UI.Popups;

namespace Zorvane.UI.Settings;

public sealed partial class UILogoutConfirmationPopup
{
    protected override void Build()
    {
        var frame = AddFrame().Titled(LocalizationKeyEnum.ARE_YOU_SURE);
        frame.AddEmblem("logout", Palette.Red);
        frame.AddParagraph(LocalizationKeyEnum.LOGOUT_DESCRIPTION);
        var choices = frame.AddChoices();
        cancelButton = choices.AddRefusal("CancelButton", LocalizationKeyEnum.CANCEL);
        logoutButton = choices.AddAction("ConfirmButton", Palette.Red, LocalizationKeyEnum.LOGOUT);
    }
}
