/*
 * Reads a prize from the popup's input, shows it and credits it to the wallet once. OnShowing sets
 * isOwed, and Pay clears it. Collecting, hiding and quitting all go through Pay, so whichever
 * comes first credits the prize and the others do nothing.
 */
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.Puzzle;

namespace Zorvane.UI.Daily;

/// <summary>Hands over a prize that came with a push message. Its inputs are the prize's kind, by name, and its amount.</summary>
public sealed partial class UIPushRewardPopup : Popup
{
    int prizeAmmount;
    REWARD_TYPE prizeType;
    WALLET_TYPE walletType;
    bool isOwed;

    public override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        collectButton.Interactable = true;
        // The amount is taken when a second element exists and is an int; null, shorter or
        // differently typed input gives 0.
        prizeAmmount = inData is [_, int ammount, ..] ? ammount : 0;
        // A missing or unrecognised name falls through to coins.
        prizeType = inData?.FirstOrDefault() switch
        {
            Macros.PUSH.SHUFFLE => REWARD_TYPE.SHUFFLE,
            Macros.PUSH.LETTER => REWARD_TYPE.LETTER,
            Macros.PUSH.TILE => REWARD_TYPE.TILE,
            _ => REWARD_TYPE.COINS,
        };
        walletType = new ZVReward(prizeType).ConvertToWalletType();
        isOwed = true;
        prizeImage.Sprite = images[prizeType];
        // The enum's number is the index into WON_HINT, so that table must follow the order of
        // REWARD_TYPE.
        messageText.Text = Texts.Format(Macros.TRANSLATION_KEYS.WON_HINT[(int)prizeType], prizeAmmount);
    }

    // The message is spent, so the prize is the player's however the popup goes.
    public override void OnHiding()
    {
        Pay(coinAnimationPlaceholder);
        base.OnHiding();
    }

    protected override void OnQuit() => Pay(from: null);

    protected override void OnStart() => collectButton.Clicked += OnCollectedClicked;

    void OnCollectedClicked()
    {
        // The button is locked until Close, so that further presses cannot queue more animations
        // and closings.
        collectButton.Interactable = false;
        Pay(coinAnimationPlaceholder);
        if (prizeType != REWARD_TYPE.COINS)
            SwellAndFade();
        this.DelayedInvoke(Close, 1.25f);
    }

    void Close()
    {
        collectButton.Interactable = true;
        Hide(cancelled: false);
    }

    void Pay(Rectangle? from)
    {
        if (!isOwed)
            return;
        // The flag is cleared before the wallet is called, so anything that leads back here during
        // the call cannot pay twice.
        isOwed = false;
        WalletManager.Instance.Add(walletType, prizeAmmount, from);
        // Saving at once keeps the paid prize from depending on a later save.
        SaveManager.Instance.ForceSaveNow();
    }

    void SwellAndFade()
    {
        var copy = prizeImage.CopyInto(prizeImage.Object.Parent!).Object;
        // The fade ends at 0.15 + 0.85 = 1 second, together with the swelling that destroys the
        // copy, and before the popup closes at 1.25.
        Tween.Fade(copy.Add<FadingGroup>(), 0, 0.85f).After(0.15f);
        Tween.Scale(copy, 3, 1).OnComplete(copy.Destroy);
    }
}
