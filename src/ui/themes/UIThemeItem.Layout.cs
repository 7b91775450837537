/*
 * Builds the tile in layers: the border, a clipped window with the thumbnail and the level strip,
 * then the lock, the price, the mark of the current theme and a bare button. Build only creates
 * them; UpdateValues decides which of them are visible. The hover effect is connected here, the
 * click in Setup.
 */
using Zorvane.Foundation.Kit;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Themes;

public sealed partial class UIThemeItem
{
    const float BorderWidth = 14;

    Image image = null!;
    Label costText = null!, labelText = null!;
    SceneObject lockIcon = null!, costContainer = null!, labelShadow = null!, currentMark = null!;
    Box border = null!;
    Button button = null!;

    protected override void Build()
    {
        border = Object.Add(new Box { Color = OtherBorder, Radius = Widgets.CardRadius });
        // The inner radius is the outer one less the border's width, which keeps both curves
        // around the same centre and the border equally wide at the corners.
        var window = this.AddGroup("Window").Fill(BorderWidth).With(new Clip { CornerRadius = Widgets.CardRadius - BorderWidth });
        image = window.AddGroup("Thumbnail").Add(new Image { Fit = ImageFit.Cover, Opaque = true });
        labelShadow = window.AddGroup("Shadow").AlongBottom(104).With(new Image { Color = Palette.Ink.WithAlpha(0.6f) });
        labelText = labelShadow.AddLabel("Level", TextLook.Button with { Size = 46 }).Fill(24, 0, 24, 0);
        var sheen = window.AddGroup("Sheen").With(new Image { Color = Color.White.WithAlpha(0.14f) }).SetActive(false);

        lockIcon = this.AddPane("Lock", Palette.Ink.WithAlpha(0.6f)).Sized(148).At(Anchor.Center, y: 50).Object;
        lockIcon.AddIcon("lock", 84);
        var price = this.AddChip("Price", "items/coin").Pivoted(Anchor.Center).At(Anchor.Center, y: -74);
        (costContainer, costText) = (price.Object, price.Label);

        currentMark = this.AddPane("Current", CurrentBorder).Sized(96).At(Anchor.TopRight, -76, -76)
            .With(new PopIn()).Object;
        currentMark.AddIcon("check", 60);

        button = Object.AddBareButton();
        // The sheen starts hidden and shows in the hovered state alone, so a change to another
        // state hides it again.
        button.StateChanged += state => sheen.SetActive(state == ControlState.Hovered);
    }
}
