/*
 * Shows a login button with one of two captions: with the coin prize while the reward is due,
 * plain afterwards. Build makes both captions, and Setup picks one and attaches the click.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Settings;

/// <summary>One platform's button in the login popup: it shows the reward until that has been collected.</summary>
public sealed class UILoginButton : Component
{
    Label rewardText = null!;
    SceneObject rewardContainer = null!, loginTextContainer = null!;
    SlabButton button = null!;
    Rectangle coinsPlaceholder = null!;

    /// <summary>Where the reward's coins fly from.</summary>
    public Rectangle CoinsPlaceholder => coinsPlaceholder;

    /// <summary>
    /// Meant for one call per button, since the action is added to earlier ones. UILoginPopup keeps
    /// to this by making new buttons at each refresh.
    /// </summary>
    public void Setup(int reward, bool wasCollected, Action action)
    {
        rewardText.ShowGain(reward);
        button.Clicked += action;
        rewardContainer.SetActive(!wasCollected);
        loginTextContainer.SetActive(wasCollected);
    }

    protected override void Build()
    {
        button = this.Sized(600, 148).Object.Add(new SlabButton { Color = Palette.Green });
        loginTextContainer = AddCaption("LoginText", room: 560);
        rewardContainer = AddCaption("Reward", room: 340);
        var prize = rewardContainer.AddChip("Prize", PrizePictures.Coin);
        (rewardText, coinsPlaceholder) = (prize.Label, prize.Picture!.Rect);
    }

    /// <summary>
    /// Both captions share icon and text; the one with the reward gets 340 of room instead of 560,
    /// which leaves space for the prize chip.
    /// </summary>
    SceneObject AddCaption(string name, float room)
    {
        var row = button.Face.AddRow(name, 20);
        row.AddIcon("user", 56);
        row.AddLabel("Caption", TextLook.Button, LocalizationKeyEnum.LOGIN).Snug(room);
        return row.Object;
    }
}
