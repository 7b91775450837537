using Zorvane.Foundation.Frame;
using Zorvane.Online.Account;
using Zorvane.UI.Popups;

namespace Zorvane.UI.Settings;

/// <summary>Asks before signing the player out.</summary>
public sealed partial class UILogoutConfirmationPopup : CardPopup
{
    Button cancelButton = null!, logoutButton = null!;

    public override void Initialize()
    {
        base.Initialize();
        cancelButton.Clicked += OnCloseClicked;
        logoutButton.Clicked += OnLogoutPressed;
    }

    static void OnLogoutPressed()
    {
        AuthManager.Instance.Logout();
        // The settings popup underneath still shows the account, so it goes too.
        PopupManager.Instance.CloseAllPopups();
    }
}
