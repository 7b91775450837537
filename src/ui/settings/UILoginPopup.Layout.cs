/*
 * Builds the invitation with an empty stack for the login buttons, which UpdateValues fills from
 * the registered factories.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;
using Zorvane.Online.Account;
using Zorvane.UI.Popups;

namespace Zorvane.UI.Settings;

public sealed partial class UILoginPopup
{
    protected override void Build()
    {
        var frame = AddFrame().Titled(LocalizationKeyEnum.LOGIN);
        frame.AddEmblem("cloud", Palette.Teal);
        frame.AddParagraph(LocalizationKeyEnum.LOGIN_DESCRIPTION);

        var buttons = frame.AddStack("Buttons", 24);
        buttons.FitsContent = true;
        ButtonsContainer = buttons.Object;
        // Initialize already reads this table. A further platform needs an entry here and must
        // also pass the check in OnLoginClicked.
        loginButtonTemplates[AuthManager.PLATFORMS.FACEBOOK] = () => new SceneObject("LoginButton").With(new UILoginButton());

        frame.AddRefusal("MaybeLaterButton", LocalizationKeyEnum.MAYBE_LATER).Clicked += OnCloseClicked;
    }
}
