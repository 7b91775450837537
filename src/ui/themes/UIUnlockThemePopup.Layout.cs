/*
 * Builds the popup's frame with a clipped thumbnail, a price row and the unlock button. The fields
 * keep what Setup connects to clicks and what UpdateValues fills in.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;

namespace Zorvane.UI.Themes;

public sealed partial class UIUnlockThemePopup
{
    Image themeImage = null!;
    Label costText = null!;
    Button unlockButton = null!, backgroundButton = null!;

    protected override void Build()
    {
        var frame = new PopupFrame(this).Titled(LocalizationKeyEnum.UNLOCK_THEME);
        backgroundButton = frame.Background!;
        // Listeners already on the background are dropped, so that a click there goes only to
        // OnCloseButtonPressed, which ignores it until the popup is fully shown.
        backgroundButton.RemoveAllListeners();

        var window = frame.AddGroup("Window").Sized(520, 640).KeepsWidth().With(new Clip { CornerRadius = Widgets.SlabRadius });
        themeImage = window.AddGroup("Thumbnail").Add(new Image { Fit = ImageFit.Cover });

        var price = frame.AddRow("Price", 16).High(96);
        price.AddPicture("items/coin", 88);
        costText = price.AddLabel("Cost", TextLook.Heading with { Size = 64 }).Snug();

        unlockButton = frame.AddButton("UnlockButton", Palette.Green).WithText(LocalizationKeyEnum.UNLOCK);
    }
}
