/*
 * Shows one advert on a sheet, once. Show either reports a failure in the next frame or opens the
 * sheet, with a close button at once for a plain advert and a countdown for a rewarded one.
 * RunForReward drives that countdown frame by frame, gives the reward and then usually closes the
 * sheet itself.
 */
using System.Collections;
using Zorvane.Platform;
using Zorvane.Sandbox.Sheets;

namespace Zorvane.Sandbox.Adverts;

/// <summary>A card that covers the game. A rewarded one pays after five seconds, unless it is closed before.</summary>
sealed class TestFullScreenAd(SandboxAdNetwork network, Creative creative, long micros) : TestAd(micros), IFullScreenAd
{
    const float RewardSeconds = 5, BarHeight = 44;

    bool wasShown;

    public event Action? Opened;
    public event Action? Closed;
    public event Action? FailedToShow;

    public bool CanShow => !wasShown && !IsDestroyed;

    public void Show(Action? onReward = null)
    {
        // Worked out before wasShown is set, since CanShow depends on it. A failed attempt uses
        // the advert up as well.
        bool fails = !CanShow || network.FailsToShow;
        wasShown = true;
        if (fails)
        {
            NextTick.Run(() => FailedToShow?.Invoke());
            return;
        }
        var sheet = Sheet.Open("TestAdvert", Marking);
        sheet.Backdrop.Color = Color.Lerp(creative.Color, SheetColors.Ink, 0.45f);
        sheet.AddPicture(creative.Picture, 400);
        sheet.AddTitle(creative.Title);
        sheet.AddText(creative.Line);
        if (onReward is null)
            AddCloseButton(sheet, "Close");
        else
            sheet.StartRoutine(RunForReward(sheet, onReward));
        if (onReward is not null && network.LateReward is { } delay)
            Closed += () => RewardAfter(delay, onReward);
        NextTick.Run(() => Opened?.Invoke());
        CountImpression();
    }

    static async void RewardAfter(TimeSpan delay, Action onReward)
    {
        await Clock.Delay(delay);
        onReward();
    }

    SheetButton AddCloseButton(Sheet sheet, string text) =>
        sheet.AddCancelButton("CloseAdvertButton", text, () => Closed?.Invoke());

    IEnumerator RunForReward(Sheet sheet, Action onReward)
    {
        var track = sheet.AddRow("Progress", BarHeight).Add(new Box { Color = SheetColors.CreamEdge, Radius = Box.Round });
        var bar = track.Object.AddChild("Bar").Fill().Add(new Box { Color = SheetColors.Green, Radius = Box.Round });
        var caption = sheet.AddText("");
        var close = AddCloseButton(sheet, "Close without reward");
        // Zero differs from the first value, 5, so the first pass writes the caption. After that
        // it changes only when the rounded-up second does: 4.2 still reads 5, and 4.0 reads 4.
        int shownSeconds = 0;
        // Frame time, so that an advert in a minimised window does not count as watched.
        for (float left = RewardSeconds; left > 0; left -= Time.UnscaledDelta)
        {
            if (shownSeconds != (int)MathF.Ceiling(left))
                caption.Text = $"Your reward comes in {shownSeconds = (int)MathF.Ceiling(left)} s";
            // The right inset shrinks with the time left. At 5 seconds the bar is as wide as it is
            // high, a round dot; at 2.5 half of the remaining width is filled.
            bar.Fill(0, 0, (Sheet.ContentWidth - BarHeight) * left / RewardSeconds, 0);
            yield return null;
        }
        // Given before the sheet is closed, so on this path the reward comes ahead of Closed.
        onReward();
        caption.Text = "The reward is yours.";
        close.Restyle("Close", SheetColors.Green);
        // Out of the way at once, so that the player sees the prize arrive.
        if (!network.LingersAfterReward)
            sheet.OnBack?.Invoke();
    }
}
