/*
 * Takes a purchase through two requests to the network: the first checks ownership and opens the
 * checkout sheet, the second, sent by the buy button, charges and delivers. Refusals, cancelling
 * and a dead network end in OnPurchaseFailed.
 */
using Zorvane.Platform;
using Zorvane.Sandbox.Sheets;

namespace Zorvane.Sandbox.Store;

public sealed partial class SandboxStore
{
    /// <summary>When set, paying fails for this reason.</summary>
    public PurchaseFailure? PaymentFailure { get; set; }

    public void InitiatePurchase(StoreListing product) => AskStore(product, () =>
    {
        // Charge puts only products that are not consumable in Owned, so a consumable can be
        // bought repeatedly.
        if (account.State.Owned.Exists(owned => owned.ProductId == product.Id))
            client?.OnPurchaseFailed(product, PurchaseFailure.DuplicateTransaction);
        else
            ShowCheckout(product);
    });

    void ShowCheckout(StoreListing product)
    {
        var sheet = Sheet.Open("CheckoutSheet", "Test purchase: nothing is charged");
        sheet.AddPicture(PriceList.PictureOf(product), 280);
        sheet.AddTitle(product.Title);
        sheet.AddText(product.Description);
        sheet.AddButton("ConfirmPurchaseButton", $"Buy for {product.PriceText}", SheetColors.Green, () => Pay(product));
        sheet.AddCancelButton("CancelPurchaseButton", "Cancel",
            () => client?.OnPurchaseFailed(product, PurchaseFailure.UserCancelled));
    }

    /// <summary>
    /// Charge saves the transaction as unfinished before Deliver offers it to the game, so one that
    /// is not completed is offered again at the next start.
    /// </summary>
    void Pay(StoreListing product) => AskStore(product, () =>
    {
        if (PaymentFailure is { } failure)
            client?.OnPurchaseFailed(product, failure);
        else
            Deliver(Charge(product.Id));
    });

    /// <summary>
    /// The network is asked anew at each step, so a connection lost while the sheet is open fails
    /// the payment.
    /// </summary>
    void AskStore(StoreListing product, Action online) =>
        network.Answer(online, () => client?.OnPurchaseFailed(product, PurchaseFailure.PurchasingUnavailable));
}
