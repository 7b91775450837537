/*
 * Swaps the tag under a hint button between a count and a price, as the wallet stands. Build makes
 * both chips in the same spot and UpdateUI picks the one to show. UpdateUI runs on enabling, on
 * start, when the wallet reports a change of this hint's type, and whenever the game screen
 * refreshes its hints.
 */
using Zorvane.App.Economy;
using Zorvane.Foundation.Kit;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Game;

/// <summary>The tag under a hint button: how many of that hint the player holds, or else what one costs.</summary>
public sealed class UIHintButton : Component
{
    public WALLET_TYPE hintType;

    SceneObject costContainer = null!, amountContainer = null!;
    Label costText = null!, amountText = null!;

    public void UpdateUI()
    {
        int held = WalletManager.Instance.Get(hintType);
        // The two conditions are opposites, so one chip shows at a time: with 0 held the price,
        // with 1 or more the count.
        costContainer.SetActive(held <= 0);
        amountContainer.SetActive(held > 0);
        costText.ShowAmount(WalletManager.Instance.GetItem(hintType).BuyCost);
        amountText.ShowCount(held);
    }

    protected override void Build()
    {
        var cost = this.AddChip("Cost", PrizePictures.Coin).At(Anchor.Bottom, y: -10);
        var amount = this.AddChip("Amount").At(Anchor.Bottom, y: -10);
        (costContainer, costText, amountContainer, amountText) = (cost.Object, cost.Label, amount.Object, amount.Label);
    }

    protected override void OnEnable() => UpdateUI();

    protected override void OnStart()
    {
        UpdateUI();
        WalletManager.Instance.OnWalletChanged += type =>
        {
            if (type == hintType)
                UpdateUI();
        };
    }
}
