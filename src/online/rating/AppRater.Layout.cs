/*
 * Builds the rating popup: a dimming layer that blocks the pointer, a panel of stars and a panel
 * for written feedback. Each panel is registered in _Panels under its state, from which Initialize
 * takes the rectangles that ChangeState slides. Build assigns the fields marked null!, so it must
 * run before any method that uses the stars, the text input or the send button.
 */
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Kit;

namespace Zorvane.Online.Rating;

public sealed partial class AppRater
{
    // Above the popups and the top bar, below the splash and the sheets of outside services.
    const int DrawOrder = 40;
    const float StarSize = 136;

    readonly AppRaterPanelDict _Panels = [];
    readonly AppRaterStarsDict _Stars = [];
    SlabButton _SendRateBtn = null!;
    TextInput _Feedback = null!;
    PointerBlocker _BackgroundBlock = null!;
    Image dim = null!;

    protected override void Build()
    {
        Object.Add(new Canvas { Order = DrawOrder });
        // Starts fully transparent; SetBlocking fades it to the alpha of Palette.Dim and back.
        dim = this.AddGroup("Dim").Add(new Image { Color = Palette.Dim.WithAlpha(0) });
        _BackgroundBlock = dim.Object.Add<PointerBlocker>();
        BuildStarsPanel();
        BuildFeedbackPanel();
    }

    void BuildStarsPanel()
    {
        var card = AddPanel(AppRaterState.InAppRate, "APP_RATER_TITLE");
        card.AddLabel("Subtitle", TextLook.Body).Flowing().Localized("APP_RATER_SUBTITLE");
        var row = card.AddRow("Stars", 14).High(StarSize + 40);
        // The numbers run from 1 to 5, and each pass has its own variable, so each click handler
        // reports its own star.
        foreach (int number in Enumerable.Range(1, MostStars))
        {
            var slot = row.Object.AddChild($"Star{number}Button").Sized(StarSize);
            // This underlay stays when OnStarButtonClicked disables the filled picture above it: a
            // rating of 3 leaves stars 4 and 5 showing only this icon.
            slot.AddIcon("star", StarSize, Palette.CreamEdge);
            _Stars[number] = slot.AddPicture("items/star", StarSize);
            slot.Add<Button>().With(new ButtonSound()).Clicked += () => OnStarButtonClicked(number);
        }
        _SendRateBtn = AddSendButton(card, "SendRateButton", OnSendRate);
    }

    void BuildFeedbackPanel()
    {
        var card = AddPanel(AppRaterState.Feedback, "SEND_FEEDBACK");
        card.AddLabel("Subtitle", TextLook.Body).Flowing().Localized("APP_RATER_FEEDBACK");
        _Feedback = card.AddTextInput("FeedbackInput", multiline: true);
        _Feedback.Placeholder.Localized("WRITE_YOUR_MESSAGE");
        var send = AddSendButton(card, "SendFeedbackButton", OnSendFeedback);
        send.Interactable = false;
        // Follows the text on each change, so clearing the input disables the button again. A
        // single space counts as text, here as in OnSendFeedback.
        _Feedback.Changed += text => send.Interactable = text != "";
    }

    PopupFrame AddPanel(AppRaterState state, string titleKey)
    {
        var panel = _Panels[state] = this.AddGroup(state + "Panel");
        // Both panels share one close handler, so closing either raises OnClosed and returns to
        // None.
        var frame = new PopupFrame(panel, OnCloseButtonClicked);
        frame.Title.Localized(titleKey);
        return frame;
    }

    static SlabButton AddSendButton(PopupFrame card, string name, Action send)
    {
        var button = card.AddButton(name, Palette.Green).WithText();
        button.Caption.Localized("SEND");
        button.Clicked += send;
        return button;
    }

    sealed class AppRaterPanelDict : UDictionary<AppRaterState, SceneObject>;

    /// <summary>The filled picture of each star, by its number.</summary>
    sealed class AppRaterStarsDict : UDictionary<int, Image>;
}
