/*
 * Takes one word, offers three reasons for a report and a button for general feedback, and passes
 * the chosen reason to DefinitionsManager. OnShowing resets the panels and the isReported latch
 * each time. A reason goes through SendIssue to ShowFeedback, which swaps in the thanks and lets
 * the popup close by itself 2 seconds later.
 */
using Zorvane.App;
using Zorvane.App.Definitions;
using Zorvane.Online.Backend;

namespace Zorvane.UI.Popups;

/// <summary>Asks what is wrong with a word's definition, and tells the back end.</summary>
public sealed partial class UIDefinitionReportIssuePopup : CardPopup
{
    Button reportIssue1Button = null!, reportIssue2Button = null!, reportIssue3Button = null!, sendFeedbackButton = null!;
    SceneObject buttonsPanel = null!, feedbackSentPanel = null!;
    Label wordText = null!;
    string currentWord = "";
    bool isReported;

    public Button backgroundPopup => backgroundButton;

    public override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        // Only a single string that is not null will do; null data or another count cancels the
        // popup.
        if (inData is not [string word])
        {
            Hide(cancelled: true);
            return;
        }
        wordText.Text = currentWord = word;
        isReported = false;
        EngineLog.Info("Report Issue for word: " + word);
        buttonsPanel.SetActive(true);
        feedbackSentPanel.SetActive(false);
    }

    protected override void OnStart()
    {
        // Attached here and not in OnShowing, which would add the handlers again at each showing.
        reportIssue1Button.Clicked += () => SendIssue(ReportDefinitionErrorService.REASON.orthography);
        reportIssue2Button.Clicked += () => SendIssue(ReportDefinitionErrorService.REASON.definition);
        reportIssue3Button.Clicked += () => SendIssue(ReportDefinitionErrorService.REASON.other);
        sendFeedbackButton.Clicked += SendFeedback;
    }

    void SendIssue(ReportDefinitionErrorService.REASON reason)
    {
        // The buttons stay for a moment, long enough for a double click.
        if (isReported)
            return;
        // Set before the report goes out, and cleared only by the next showing, so one showing
        // sends one report at most.
        isReported = true;
        DefinitionsManager.Instance.ReportDefinitionError(currentWord, reason);
        WhileOpen(ShowFeedback, 0.35f);
    }

    void ShowFeedback()
    {
        buttonsPanel.SetActive(false);
        feedbackSentPanel.SetActive(true);
        WhileOpen(OnCloseClicked, 2);
    }

    void SendFeedback()
    {
        // This way sends no reason and shows no thanks.
        Controller.Instance.ContactUs_Issue();
        OnCloseClicked();
    }
}
