/*
 * Shows the content on a Sheet and turns the button pressed into a result: copying answers Shared
 * with "clipboard" as the target, cancelling answers NotShared with an empty one.
 */
using Zorvane.Platform;
using Zorvane.Sandbox.Sheets;

namespace Zorvane.Sandbox.Engagement;

/// <summary>A share sheet whose one target is the clipboard.</summary>
public sealed class SandboxShareSheet : IShareSheet
{
    Sheet? sheet;

    public void Share(ShareContent content, Action<ShareResult, string>? onResult = null)
    {
        // While a card is open, a second call is dropped and its onResult is not called.
        if (sheet is { IsOpen: true })
            return;
        sheet = Sheet.Open("ShareSheet", "Test share sheet");
        sheet.AddIcon("icons/share", SheetColors.Teal);
        sheet.AddTitle(content.Title);
        sheet.AddText(content.Text);
        sheet.AddButton("CopyButton", "Copy to clipboard", SheetColors.Green, () =>
        {
            Services.Find<IClipboard>()?.Text = content.Text;
            Answer(ShareResult.Shared, "clipboard");
        });
        sheet.AddCancelButton("CancelButton", "Cancel", () => Answer(ShareResult.NotShared, ""));

        // The sheet has already closed when this runs; the callback goes through NextTick instead
        // of running inside the click.
        void Answer(ShareResult result, string target) => NextTick.Run(() => onResult?.Invoke(result, target));
    }
}
