/*
 * Adds a prize tag to the slab button on its own object and keeps the tag's container, label and
 * picture rectangle for the caller to show, fill and fly coins from. The references are null until
 * Build has run, so the other members may be used only after it.
 */
using Zorvane.Foundation.Kit;
using Zorvane.UI.Popups;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Settings;

/// <summary>Hangs the login's reward on the slab button of its object.</summary>
public sealed class UISettingsLoginButton : Component
{
    SlabButton button = null!;
    Label prizeText = null!;
    SceneObject prizeContainer = null!;

    public Rectangle Coin { get; private set; } = null!;

    public void EnablePrize(bool on) => prizeContainer.SetActive(on);

    public void SetInfo(int coins) => prizeText.ShowGain(coins);

    public void SetButtonCallback(Action action) => button.Clicked += action;

    protected override void Build()
    {
        button = Object.Get<SlabButton>()!;
        var prize = button.AddPrizeTag();
        (prizeContainer, prizeText, Coin) = (prize.Object, prize.Label, prize.Picture!.Rect);
    }
}
