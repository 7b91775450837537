/*
 * Runs the invite button: a click starts the sharing, and a successful callback pays the coins,
 * notes the day, brings back the buttons of the main screen and saves at once. The day is stored
 * under the bar's SaveId and loaded by LoadSave.
 */
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.Foundation;
using Zorvane.UI.Shared;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.UI.TopBar;

public sealed partial class UISharedButtons
{
    const string LastInviteKey = "last_invite";

    public Button inviteFriendsButton = null!;

    Label inviteFriendsCoinsText = null!;
    Rectangle inviteFriendsCoinsPlaceholder = null!;

    // The day of the year.
    int lastInvite = -1;

    public string SaveId => "top_bar";

    public Dictionary<string, object> Save() => new() { [LastInviteKey] = lastInvite };

    public void OnInviteFriendsClicked()
    {
        // Removing before adding leaves a single subscription after repeated clicks, and so a
        // single payment per event.
        Controller.InviteFriend_Event -= InviteFriendCallback;
        Controller.InviteFriend_Event += InviteFriendCallback;
        Controller.InviteFriend();
    }

    /// <summary>
    /// Missing data gives -1, which no day of the year equals.
    /// </summary>
    bool LoadSave() => SaveManager.Instance.LoadOrRecover(this, node => lastInvite = node?[LastInviteKey].AsInt ?? -1);

    void SetupInvitation()
    {
        inviteFriendsCoinsText.ShowGain(Controller.ConfigData.CoinsPerInvitation);
        ParkInviteButton();
    }

    /// <summary>
    /// Places the button without animation where SlideUp sends it on hiding. The remembered
    /// position must have been taken before.
    /// </summary>
    void ParkInviteButton() => inviteFriendsButton.Rect.Y = inviteFriendsButtonOP.Y + deltaY;

    void InviteFriendCallback(bool shared)
    {
        Controller.InviteFriend_Event -= InviteFriendCallback;
        if (!shared)
            return;
        CoinFlyList.Pay(inviteFriendsCoinsPlaceholder, 0.1f,
            () => WalletManager.Instance.Add(WALLET_TYPE.COINS, Controller.ConfigData.CoinsPerInvitation));
        lastInvite = Clock.Now.DayOfYear;
        ParkInviteButton();
        // Must precede OnScreenShowing, which then slides the more games button into the shared
        // slot.
        shouldShowMoreGames = true;
        OnScreenShowing(SCREENS.MAIN);
        SaveManager.Instance.ForceSaveNow();
    }
}
