using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Kit;

namespace Zorvane.UI.Popups;

/// <summary>A popup on the game's card. The cross, a click beside the card and the back key all cancel it.</summary>
public abstract class CardPopup : Popup
{
    public Button backgroundButton { get; private set; } = null!;
    public Button closeButton { get; private set; } = null!;

    protected PopupFrame AddFrame(Color? titleColor = null, float width = PopupFrame.CardWidth)
    {
        var frame = new PopupFrame(this, titleColor, width);
        (backgroundButton, closeButton) = (frame.Background!, frame.CloseButton);
        frame.Stack.Spacing = 34;
        return frame;
    }

    protected void OnCloseClicked() => Hide(cancelled: true);

    /// <summary>Runs the step later in this showing. An answer from outside may well arrive after the popup has gone.</summary>
    protected void WhileOpen(Action step, float delay)
    {
        if (IsRunning)
            this.DelayedInvoke(step, delay);
    }
}
