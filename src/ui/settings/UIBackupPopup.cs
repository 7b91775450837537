using Zorvane.App.Play;
using Zorvane.Foundation.Localization;
using Zorvane.Online.Account;
using Zorvane.UI.Popups;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Settings;

/// <summary>
/// Shows a cloud backup that is ahead of this installation. A declined backup is overwritten when the game quits, so only
/// the two answers hand the record back; the cross, the back key and the top bar merely put the question off.
/// </summary>
public sealed partial class UIBackupPopup : CardPopup
{
    Button CancelButton = null!, ConfirmButton = null!;
    Label levelText = null!, coinsText = null!, hintShuffleText = null!, hintLetterText = null!, hintTileText = null!;
    FirestoreManager.UserData? data;

    public Button CloseButton => closeButton;

    public override void Initialize()
    {
        base.Initialize();
        // The offer comes once in a run, so a stray click beside the card must not take it away.
        backgroundButton.Interactable = false;
        CancelButton.Clicked += OnDecline;
        ConfirmButton.Clicked += OnConfirm;
        UpdateValues();
    }

    public override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        if (inData is not [FirestoreManager.UserData record])
        {
            Hide(cancelled: true);
            return;
        }
        data = record;
        UpdateValues();
    }

    void UpdateValues()
    {
        if (data is not { } backup)
            return;
        // The level that the backup would go on with.
        levelText.ShowNextLevel(
            backup.last_level_completed, LocalizationKeyEnum.LEVEL_X, LocalizationKeyEnum.CAMPAIGN_DONE_BACKUP);
        coinsText.ShowAmount(backup.coins);
        hintShuffleText.ShowAmount(backup.hint_shuffle);
        hintLetterText.ShowAmount(backup.hint_letter);
        hintTileText.ShowAmount(backup.hint_tile);
    }

    void OnConfirm() => Hide(cancelled: false, [data!]);

    void OnDecline() => Hide(cancelled: true, [data!]);
}
