/*
 * Fills the card from the one MessagePopupInfo handed over at showing, and closes it when OK is
 * clicked.
 */
using Zorvane.App;
using Zorvane.Foundation.Frame;

namespace Zorvane.UI.Popups;

/// <summary>Tells the player one thing, and waits for their OK.</summary>
public sealed partial class UIMessagePopup : CardPopup
{
    Label titleText = null!, descriptionText = null!, okButtonText = null!;
    Button okButton = null!;

    public override void Initialize()
    {
        base.Initialize();
        okButton.Clicked += () => Hide(cancelled: false);
    }

    public override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        // The pattern wants exactly one element of this type; null, an empty array or a second
        // element cancels the popup before any text is set.
        if (inData is not [MessagePopupInfo info])
        {
            Hide(cancelled: true);
            return;
        }
        titleText.Text = TextOf(info.titleKey, info.title);
        descriptionText.Text = TextOf(info.descriptionKey, info.description);
        descriptionText.Object.Parent!.SetActive(descriptionText.Text != "");
        okButtonText.Text = TextOf(info.buttonTextKey, info.buttonText);
        Illustrate(info.titleKey);
    }

    /// <summary>
    /// A key wins over plain text, and the result is never null for a missing pair.
    /// </summary>
    static string TextOf(string? key, string? plain) => string.IsNullOrEmpty(key) ? plain ?? "" : Texts.Get(key);
}
