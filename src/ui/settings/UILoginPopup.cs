using Zorvane.Foundation;
using Zorvane.Online.Account;
using Zorvane.UI.Popups;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Settings;

/// <summary>Invites the player to log in, so that their progress is backed up.</summary>
public sealed partial class UILoginPopup : CardPopup
{
    readonly UDictionary<AuthManager.PLATFORMS, Func<SceneObject>> loginButtonTemplates = [];
    readonly UDictionary<AuthManager.PLATFORMS, Rectangle> coinsPlaceholders = [];
    SceneObject ButtonsContainer = null!;

    // Noted at the click: an attempt that was cancelled in the settings is answered first, and has then paid already.
    bool rewardWasDue;

    public Button BackgroundButton => backgroundButton;

    public override void Initialize()
    {
        base.Initialize();
        UpdateValues();
    }

    // Again at every showing, as the reward may have been collected in the settings since the last.
    public override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        UpdateValues();
    }

    void UpdateValues()
    {
        ButtonsContainer.DestroyAllChildren();
        foreach (var (platform, template) in loginButtonTemplates)
        {
            if (AuthManager.Instance.GetPlatformInfo(platform) is not { } info)
                continue;
            var button = ButtonsContainer.AddCopy<UILoginButton>(template);
            button.Setup(info.reward, AuthManager.Instance.WasRewardCollectForPlatform(platform), () => OnLoginClicked(platform));
            coinsPlaceholders[platform] = button.CoinsPlaceholder;
        }
    }

    void OnLoginClicked(AuthManager.PLATFORMS platform)
    {
        if (platform != AuthManager.PLATFORMS.FACEBOOK)
            return;
        rewardWasDue = !AuthManager.Instance.WasRewardCollectForPlatform(platform);
        AuthManager.Instance.Login(platform, AuthManager.ORIGIN.POPUP, _ => OnLoginCallback(platform, status: 0));
    }

    // The status tells nothing yet; whether the login worked is asked of the manager.
    void OnLoginCallback(AuthManager.PLATFORMS platform, int status)
    {
        if (!rewardWasDue || !AuthManager.Instance.IsUserLogged())
            return;
        LoginReward.TryPay(platform, coinsPlaceholders[platform]);
        WhileOpen(() => Hide(cancelled: false), 1);
    }
}
