/*
 * Lays out a product's coins and its three kinds of hint in a strip under the title. Build makes
 * the row taller and creates every cell, whatever the product holds; SetupUI then fills in the
 * amounts and hides the panels that do not apply.
 */
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.Foundation.Kit;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Store;

/// <summary>The row of a pack of coins and hints, with its contents on a second line.</summary>
public sealed class UIStoreItemBundle : UIStoreItem
{
    const float ContentsHeight = 116, ContentsMargin = 32;
    const int CoinsOfAChest = 5000;

    Image picture = null!;
    SceneObject coinsPanel = null!, hintsPanel = null!, removeAdsPanel = null!;
    Label titleText = null!, coinsText = null!, hintText = null!, hintTargetText = null!, hintMultiText = null!;

    protected override void SetupUI()
    {
        if (product is null)
            return;
        // The limit itself belongs to the chest: 4999 coins give the gift, 5000 the chest.
        picture.Sprite = Sprite.Named(product.coins < CoinsOfAChest ? "items/gift" : "items/chest");
        coinsPanel.SetActive(product.coins > 0);
        // The hints are shown or hidden as one group, so a bundle that lacks one kind still shows
        // the cell for it.
        hintsPanel.SetActive(!product.IsOnlyCoins());
        removeAdsPanel.SetActive(false);
        titleText.Text = string.IsNullOrEmpty(product.localizedKey) ? "" : Texts.Get(product.localizedKey);
        coinsText.Text = FormatAmmout(product.coins);
        hintText.Text = FormatAmmout(product.shuffle);
        hintTargetText.Text = FormatAmmout(product.letter);
        hintMultiText.Text = FormatAmmout(product.tile);
    }

    protected override void Build()
    {
        base.Build();
        // The base call has set the height of a plain row, so this must follow it. It adds 116 +
        // 32 = 148 for the strip and its margin.
        Rect.Height += ContentsHeight + ContentsMargin;
        picture = AddArt("items/chest");
        titleText = AddName();

        var contents = button.Face.AddPane("Contents", Palette.Sand, 36).AlongBottom(ContentsHeight, ContentsMargin, 36)
            .With(new RowLayout { Padding = new(24, 0, 8, 0), Stretches = true });
        coinsText = AddAmount(contents, REWARD_TYPE.COINS);
        // AddAmount returns only the label, so the cell around it is reached through the parent.
        // Hiding that cell takes the coin picture away along with the number.
        coinsPanel = coinsText.Object.Parent!.Sized(280, ContentsHeight);
        hintsPanel = contents.AddGroup("Hints").Grows().With(new RowLayout { SharesEqually = true, Stretches = true });
        hintText = AddAmount(hintsPanel, REWARD_TYPE.SHUFFLE);
        hintTargetText = AddAmount(hintsPanel, REWARD_TYPE.LETTER);
        hintMultiText = AddAmount(hintsPanel, REWARD_TYPE.TILE);
        removeAdsPanel = contents.AddPicture("items/no-ads", 76).Object;
    }

    static Label AddAmount(IPlaceable parent, REWARD_TYPE type)
    {
        var cell = parent.AddGroup($"{type}");
        cell.AddPrizePicture(type, 76).At(Anchor.Left, 38);
        return cell.AddLabel("Amount", TextLook.Amount with { Alignment = Anchor.Left }).Fill(88, 0, 8, 0);
    }
}
