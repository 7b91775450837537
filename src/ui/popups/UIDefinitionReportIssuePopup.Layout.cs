using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;

namespace Zorvane.UI.Popups;

public sealed partial class UIDefinitionReportIssuePopup
{
    // Makes the card as high as the dictionary's, which it covers.
    const float Gap = 43;

    protected override void Build()
    {
        var frame = AddFrame().Titled(LocalizationKeyEnum.REPORT_ISSUE);
        wordText = frame.AddLabel("Word", TextLook.Heading with { Size = 78 }).High(112);
        wordText.UsesTags = false;

        // Both panels share one place, so that the card keeps its size when the thanks appear.
        var panels = frame.AddGroup("Panels").High(4 * Widgets.ButtonHeight + 3 * Gap);
        buttonsPanel = panels.AddStack("ButtonsPanel", Gap).Object;
        reportIssue1Button = buttonsPanel.AddAction("ReportIssue1Button", Palette.Blue, LocalizationKeyEnum.REPORT_ISSUE_1);
        reportIssue2Button = buttonsPanel.AddAction("ReportIssue2Button", Palette.Blue, LocalizationKeyEnum.REPORT_ISSUE_2);
        reportIssue3Button = buttonsPanel.AddAction("ReportIssue3Button", Palette.Blue, LocalizationKeyEnum.OTHER);
        sendFeedbackButton =
            buttonsPanel.AddAction("SendFeedbackButton", Palette.Green, LocalizationKeyEnum.SEND_FEEDBACK, "mail");

        feedbackSentPanel = panels.AddStack("FeedbackSentPanel", 30).Object;
        feedbackSentPanel.AddEmblem("check", Palette.Green);
        feedbackSentPanel.AddParagraph(LocalizationKeyEnum.THANKS_FEEDBACK);
    }
}
