/*
 * Runs the rating dialogue from Show to one of its outcomes and tells the caller through four
 * callbacks. Show subscribes the callbacks and opens the stars; OnSendRate then leads either to
 * the store callback or to the feedback panel, whose text OnSendFeedback hands to the mail helper.
 * The selected count lives in _CurrentStars, and moves between panels go through ChangeState.
 */
using Zorvane.Foundation;
using Zorvane.Platform;

namespace Zorvane.Online.Rating;

/// <summary>Asks for one to five stars. Five lead to the store; fewer, to a few words for the support desk.</summary>
public sealed partial class AppRater : SceneSingleton<AppRater>
{
    const int MostStars = 5;
    const string ProductName = "Zorvane";

    int _CurrentStars;
    AppRaterStarsGivenCallback? _OnStarsGiven;
    AppRaterFeedbackCallback? _OnFeedbackSent;
    AppRaterClosedCallback? _OnClosed;
    AppRaterOpenStoreCallback? _OnOpenStore;

    public event AppRaterStarsGivenCallback? OnStarsGiven { add => _OnStarsGiven += value; remove => _OnStarsGiven -= value; }
    public event AppRaterFeedbackCallback? OnFeedbackSent { add => _OnFeedbackSent += value; remove => _OnFeedbackSent -= value; }
    public event AppRaterClosedCallback? OnClosed { add => _OnClosed += value; remove => _OnClosed -= value; }
    public event AppRaterOpenStoreCallback? OnOpenStore { add => _OnOpenStore += value; remove => _OnOpenStore -= value; }

    /// <summary>Escapes the keys and values of an address's query, dropping whatever is not a key with a value.</summary>
    public static string SmartEscapeURL(string url)
    {
        // An address without a question mark comes back unchanged.
        if (url.Split('?') is not [var address, var query, ..])
            return url;
        // "page?q=a b&x&y=1" becomes "page?q=a%20b&y=1". The input must not be escaped yet, since
        // %20 would turn into %2520.
        var pairs = query.Split('&').Select(part => part.Split('=')).Where(pair => pair.Length == 2);
        return $"{address}?{string.Join('&', pairs.Select(pair => string.Join('=', pair.Select(Uri.EscapeDataString))))}";
    }

    public void Show(
        AppRaterStarsGivenCallback? onStarsGiven, AppRaterClosedCallback? onClosed,
        AppRaterFeedbackCallback? onFeedbackSent, AppRaterOpenStoreCallback? onOpenStore)
    {
        // Removing before adding leaves one subscription when the same delegate is passed on each
        // Show. A null argument changes nothing.
        _OnStarsGiven = _OnStarsGiven - onStarsGiven + onStarsGiven;
        _OnClosed = _OnClosed - onClosed + onClosed;
        _OnFeedbackSent = _OnFeedbackSent - onFeedbackSent + onFeedbackSent;
        _OnOpenStore = _OnOpenStore - onOpenStore + onOpenStore;
        SetBlocking(true);
        ChangeState(AppRaterState.InAppRate);
    }

    public void Hide() => ChangeState(AppRaterState.None);

    public void OnStarButtonClicked(int starC)
    {
        // Zero is accepted and turns off all the stars; -1 or 6 leaves the selection as it was.
        if (starC is < 0 or > MostStars)
            return;
        foreach (var (number, star) in _Stars)
            star.Enabled = number <= starC;
        _CurrentStars = starC;
        _SendRateBtn.Interactable = true;
    }

    public void OnCloseButtonClicked()
    {
        // Handlers run before the state changes, so State still names the open panel for them.
        _OnClosed?.Invoke();
        Hide();
    }

    public void OnSendRate()
    {
        // Four stars or fewer open the feedback panel; five close the popup and ask for the store.
        if (_CurrentStars < MostStars)
        {
            ChangeState(AppRaterState.Feedback);
        }
        else
        {
            Hide();
            _OnOpenStore?.Invoke();
        }
        // Raised on both paths, after the panel has changed; with five stars it follows
        // OnOpenStore.
        _OnStarsGiven?.Invoke(_CurrentStars);
    }

    public void OnSendFeedback()
    {
        if (_Feedback.Text == "")
            return;
        string platform = Services.Get<IDevice>().Facts.PlatformName;
        string subject = $"Feedback {ProductName}  Platform: {platform}  Version: {Application.Version}";
        // Hiding does not clear the input, so its text can still be read for the mail; the next
        // visit to the stars empties it.
        Hide();
        LinkOrAddress.MailSupport(subject, _Feedback.Text);
        _OnFeedbackSent?.Invoke();
    }
}
