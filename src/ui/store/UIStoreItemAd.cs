/*
 * Shows a price tag with a video icon while an advert can be watched, and otherwise a pane with a
 * clock in the same place. Build creates both, SetupUI fills in the reward from the configuration,
 * and the store screen calls SetAdStatus over and over to switch between them.
 */
using Zorvane.App;
using Zorvane.App.Daily;
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;

namespace Zorvane.UI.Store;

/// <summary>The row that pays coins for an advert, and counts down to the next one.</summary>
public sealed class UIStoreItemAd : UIStoreItem
{
    Label coinsText = null!, timerText = null!;
    SceneObject videoActive = null!, videoInactive = null!;
    /// <summary>
    /// Starts at -1, which the screen never passes, so the first call writes the clock even for 0
    /// seconds.
    /// </summary>
    int shownSeconds = -1;

    protected override Rectangle CoinSource => videoActive.Rect;

    public void SetAdStatus(bool enabled, int seconds)
    {
        PriceTag.Object.SetActive(enabled);
        videoActive.SetActive(enabled);
        videoInactive.SetActive(!enabled);
        // The calls come several times a second, but the text is rewritten only when the whole
        // second has changed.
        if (seconds != shownSeconds)
            timerText.Text = UtilsTime.AsClock(Math.Max(seconds, 0));
        shownSeconds = seconds;
    }

    protected override void SetupUI() => coinsText.Text = FormatAmmout(Controller.ConfigData.RewardAdStore_Coins.GetValue());

    protected override void Build()
    {
        base.Build();
        AddArt("items/coin").Sized(100);
        coinsText = AddName().Fill(196, 20, TagWidth + 60, 72);
        Line.AddLabel("Free", TextLook.Caption with { Size = 36, Alignment = Anchor.Left }, LocalizationKeyEnum.FREE_COINS)
            .Fill(196, 92, TagWidth + 60, 26);

        videoActive = PriceTag.AddIcon("video", 72).At(Anchor.Center, y: Widgets.SlabEdge / 2).Object;
        videoInactive = Line.AddPane("Waiting", Palette.Sand, Widgets.SlabRadius)
            .Sized(TagWidth, TagHeight).At(Anchor.Right, TagX).Object;
        timerText = videoInactive.AddLabel("Timer", TextLook.Amount with { Size = 44, Color = Palette.SoftInk });
    }
}
