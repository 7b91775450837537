/*
 * Shows a theme with its price, and sells it at a press of the unlock button. The theme field
 * carries the choice from OnShowing to the press, and the button stays disabled while it is null.
 * The coins are taken before the theme is unlocked, and Deliver pays them back if the unlocking
 * fails.
 */
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.App.Themes;
using Zorvane.Foundation.Frame;
using Zorvane.Puzzle;
using Zorvane.UI.Shared;
using Zorvane.UI.TopBar;

namespace Zorvane.UI.Themes;

/// <summary>Sells a locked theme for coins. Its input is the theme's id.</summary>
public sealed partial class UIUnlockThemePopup : Popup
{
    ZVTheme? theme;

    static int Price => Controller.ConfigData.ThemeUnlockCost;

    public override void Initialize()
    {
        base.Initialize();
        Setup();
    }

    public override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        if (inData is [string id, ..] && !string.IsNullOrWhiteSpace(id))
            theme = ThemeManager.Instance.GetTheme(id) ?? theme;
        UpdateValues();
    }

    void Setup()
    {
        unlockButton.Clicked += OnUnlockButtonPressed;
        backgroundButton.Clicked += OnCloseButtonPressed;
        UpdateValues();
    }

    void UpdateValues()
    {
        if (theme is not null)
            themeImage.Sprite = theme.thumbnail;
        costText.ShowCount(Price);
        unlockButton.Interactable = theme is not null;
    }

    void OnUnlockButtonPressed()
    {
        var wallet = WalletManager.Instance;
        // Read before the charge, because the counter later runs down from this amount.
        int coinsFrom = wallet.GetCoins();
        // Hiding in this way keeps theme set, and Deliver still needs its id; only the cancelling
        // path clears the field.
        Hide(cancelled: false);
        if (coinsFrom < Price)
            PopupManager.Instance.Show(Macros.POPUPS.NOT_ENOUGH_COINS);
        else if (wallet.Use(WALLET_TYPE.COINS, Price))
            Deliver(theme!.ID, coinsFrom);
        else
            EngineLog.Error($"Couldn't Use Coins = {coinsFrom} -> {Price}");
    }

    static void Deliver(string themeId, int coinsFrom)
    {
        var (wallet, counter) = (WalletManager.Instance, CoinAnimationController.Instance);
        if (ThemeManager.Instance.UnlockTheme(themeId))
        {
            // With 1000 coins and a price of 300, the counter runs from 1000 down to 700.
            counter.SetCoinsTextAnimate(coinsFrom, wallet.GetCoins());
            ThemeManager.Instance.ApplyTheme(themeId);
            Texts.ShowMessage(Macros.TRANSLATION_KEYS.CONGRATULATIONS, Macros.TRANSLATION_KEYS.THEME_UNLOCK_DESCRITION);
            return;
        }
        EngineLog.Error("Couldn't Unlock Theme = " + themeId);
        // The charge has already gone through, so the price is returned first and the counter then
        // shows the restored total without counting.
        wallet.Add(WALLET_TYPE.COINS, Price);
        counter.SetCoinsText(wallet.GetCoins());
    }

    void OnCloseButtonPressed()
    {
        // The second click of a double click on the tile lands here while the popup is still opening.
        if (AnimationState != State.Shown)
            return;
        Hide(cancelled: true);
        theme = null;
    }
}
