/*
 * Lays out a backup's level and wallet above the two answers. The labels get no values here;
 * UpdateValues fills them once a record has arrived.
 */
using Zorvane.App.Economy;
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;
using Zorvane.UI.Popups;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Settings;

public sealed partial class UIBackupPopup
{
    protected override void Build()
    {
        var frame = AddFrame().Titled(LocalizationKeyEnum.PROGRESS_FOUND);
        frame.AddEmblem("cloud-download", Palette.Teal);

        var well = frame.AddWell("Backup", 330);
        levelText = well.AddLabel("Level", TextLook.Heading with { Size = 72 }).AlongTop(96, gap: 24, margin: 30);
        var wallet = well.AddRow("Wallet", 8).AlongBottom(170, gap: 24, margin: 24);
        // The four cells get equal shares, however long their numbers are.
        wallet.SharesEqually = true;
        coinsText = AddAmount(wallet, WALLET_TYPE.COINS);
        hintShuffleText = AddAmount(wallet, WALLET_TYPE.SHUFFLE);
        hintLetterText = AddAmount(wallet, WALLET_TYPE.LETTER);
        hintTileText = AddAmount(wallet, WALLET_TYPE.TILE);

        frame.AddParagraph(LocalizationKeyEnum.RESTORE_DESCRIPTION);
        var choices = frame.AddChoices();
        // Initialize attaches the clicks to both answers, so they must exist by then.
        CancelButton = choices.AddRefusal("CancelButton", LocalizationKeyEnum.CANCEL);
        ConfirmButton = choices.AddAction("ConfirmButton", Palette.Green, LocalizationKeyEnum.RECOVER);
    }

    /// <summary>
    /// Makes one wallet cell, named after its type, such as "COINS". The picture follows from the
    /// type and stays; the label is returned because its amount changes with the record.
    /// </summary>
    static Label AddAmount(RowLayout wallet, WALLET_TYPE type)
    {
        var cell = wallet.AddGroup(type.ToString());
        cell.AddPrizePicture(type, 104).At(Anchor.Top, y: -54);
        return cell.AddLabel("Amount", TextLook.Amount with { Size = 44 }).AlongBottom(56);
    }
}
