/*
 * Creates the round buttons on the left and the coin counter on the right, each in its resting
 * place. RememberPositions reads those places, and the slides later move the buttons away from
 * them and back. Other code reaches the counter's label and icon through the two properties, which
 * are null until Build has run.
 */
using Zorvane.Foundation.Kit;
using Zorvane.UI.Shared;

namespace Zorvane.UI.TopBar;

public sealed partial class UISharedButtons
{
    /// <summary>How much of a screen's top the bar takes.</summary>
    public const float Height = 190;

    /// <summary>
    /// Slot n lies at 90 + 130 * n from the left edge: 90, 220 and 350 for the three in use.
    /// </summary>
    const float FirstSlot = 90, SlotPitch = 130;

    public Label CoinsText { get; private set; } = null!;
    public Rectangle CoinIcon { get; private set; } = null!;

    protected override void Build()
    {
        // In a wide window, what has slid away would otherwise wait in plain sight beside the column.
        Object.Add(new Clip());
        backButton = AddInSlot(0, "BackButton", "back");
        // Shares slot 0 with the back button; ShowButtonsOf shows one or the other, depending on
        // whether the main screen is open.
        categoriesButton = AddInSlot(0, "CategoriesButton", "list");
        settingsButton = AddInSlot(1, "SettingsButton", "settings");
        moreGamesButton = AddInSlot(2, "MoreGamesButton", "gamepad");
        inviteFriendsButton = AddInSlot(2, "InviteFriendsButton", "friends");
        var reward = inviteFriendsButton.AddChip("Reward", PrizePictures.Coin).At(Anchor.Bottom);
        (inviteFriendsCoinsText, inviteFriendsCoinsPlaceholder) = (reward.Label, reward.Rect);

        var counter = Object.AddChild("CoinsButton").Sized(304, 100).At(Anchor.Right, -186)
            .Add(new SlabButton { Color = Palette.Glass, Radius = Box.Round, Edge = 0 });
        CoinIcon = counter.Face.AddPicture(PrizePictures.Coin, 78).At(Anchor.Left, 52).Rect;
        // The margins of 98 and 84 leave room for the coin on the left and the plus on the right.
        CoinsText = counter.Face.AddLabel("CoinsText", TextLook.Button with { Size = 46 }).Fill(98, 0, 84, 0);
        counter.Face.AddPane("Plus", Palette.Green).Sized(60).At(Anchor.Right, -48).AddIcon("plus", 36);
        coinsButton = counter;
    }

    SlabButton AddInSlot(int slot, string name, string icon) =>
        this.AddRoundButton(name, icon).At(Anchor.Left, FirstSlot + slot * SlotPitch);
}
