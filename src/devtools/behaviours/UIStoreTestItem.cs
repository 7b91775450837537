/*
 * Gives out wallet items and flips four configuration flags from a panel of buttons. OnEnable
 * writes the switch captions and OnStart attaches the handlers; after each flip SetLabels reads
 * the shared ConfigData again.
 */
using Zorvane.App;
using Zorvane.App.Configuration;
using Zorvane.App.Economy;

namespace Zorvane.DevTools.Behaviours;

/// <summary>A store panel of free items and four switches. It removes itself before a player can use it.</summary>
public sealed partial class UIStoreTestItem : Component
{
    const int Gift = 1000;

    static ConfigData Config => Controller.ConfigData;

    protected override void OnEnable() => SetLabels();

    protected override void OnStart()
    {
        // Destroy does not leave the method, so the wiring below still runs.
        Object.Destroy();
        coinsButton.Clicked += AddCoins;
        hintButton.Clicked += () => Give(WALLET_TYPE.SHUFFLE);
        fanButton.Clicked += () => Give(WALLET_TYPE.LETTER);
        bombButton.Clicked += () => Give(WALLET_TYPE.TILE);
        Flips(adsButtons, () => Config.Ads_Disabled ^= true);
        Flips(showHintsButtons, () => Config.ShowAllHints ^= true);
        Flips(unlockLevelsButton, () => Config.ShowAllLevels ^= true);
        Flips(unlockThemesButton, () => Config.ShowAllThemes ^= true);
        resetIOSAchievementsButton.Object.Destroy();
    }

    static void Give(WALLET_TYPE type) => WalletManager.Instance.Add(type, Gift);

    static void AddCoins()
    {
        Give(WALLET_TYPE.COINS);
        // Coins have their own handler because this extra call follows the gift.
        CoinCounter.ShowWallet();
    }

    void Flips(Button button, Action flip)
    {
        // The flip is attached ahead of SetLabels so that the captions are read from the new
        // value.
        button.Clicked += flip;
        button.Clicked += SetLabels;
    }

    void SetLabels()
    {
        // A caption names what the next press will do: with Ads_Disabled true it reads "Enable
        // Ads".
        adsButtons.Caption.Text = Config.Ads_Disabled ? "Enable Ads" : "Disable Ads";
        showHintsButtons.Caption.Text = Config.ShowAllHints ? "Apply Hint Rules" : "Show Hints";
        unlockLevelsButton.Caption.Text = Config.ShowAllLevels ? "Lock Levels" : "Unlock Levels";
        unlockThemesButton.Caption.Text = Config.ShowAllThemes ? "Lock Themes" : "Unlock Themes";
    }
}
