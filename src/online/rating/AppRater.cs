using Zorvane.Foundation;
using Zorvane.Platform;

namespace Zorvane.Online.Rating;

/// <summary>Asks for one to five stars. Five lead to the store; fewer, to a few words for the support desk.</summary>
public sealed partial class AppRater : SceneSingleton<AppRater>
{
    const int MostStars = 5;
    const string ProductName = "Zorvane";

    int _CurrentStars;

    public event AppRaterStarsGivenCallback? OnStarsGiven;
    public event AppRaterFeedbackCallback? OnFeedbackSent;
    public event AppRaterClosedCallback? OnClosed;
    public event AppRaterOpenStoreCallback? OnOpenStore;

    /// <summary>Escapes the keys and values of an address's query, dropping whatever is not a key with a value.</summary>
    public static string SmartEscapeURL(string url)
    {
        if (url.Split('?') is not [var address, var query, ..])
            return url;
        var pairs = query.Split('&').Select(part => part.Split('=')).Where(pair => pair.Length == 2);
        return $"{address}?{string.Join('&', pairs.Select(pair => string.Join('=', pair.Select(Uri.EscapeDataString))))}";
    }

    public void Show(
        AppRaterStarsGivenCallback? onStarsGiven, AppRaterClosedCallback? onClosed,
        AppRaterFeedbackCallback? onFeedbackSent, AppRaterOpenStoreCallback? onOpenStore)
    {
        OnStarsGiven = OnStarsGiven - onStarsGiven + onStarsGiven;
        OnClosed = OnClosed - onClosed + onClosed;
        OnFeedbackSent = OnFeedbackSent - onFeedbackSent + onFeedbackSent;
        OnOpenStore = OnOpenStore - onOpenStore + onOpenStore;
        SetBlocking(true);
        ChangeState(AppRaterState.InAppRate);
    }

    public void Hide() => ChangeState(AppRaterState.None);

    public void OnStarButtonClicked(int starC)
    {
        if (starC is < 0 or > MostStars)
            return;
        foreach (var (number, star) in _Stars)
            star.Enabled = number <= starC;
        _CurrentStars = starC;
        _SendRateBtn.Interactable = true;
    }

    public void OnCloseButtonClicked()
    {
        OnClosed?.Invoke();
        Hide();
    }

    public void OnSendRate()
    {
        if (_CurrentStars < MostStars)
        {
            ChangeState(AppRaterState.Feedback);
        }
        else
        {
            Hide();
            OnOpenStore?.Invoke();
        }
        OnStarsGiven?.Invoke(_CurrentStars);
    }

    public void OnSendFeedback()
    {
        if (_Feedback.Text == "")
            return;
        string platform = Services.Get<IDevice>().Facts.PlatformName;
        string subject = $"Feedback {ProductName}  Platform: {platform}  Version: {Application.Version}";
        Hide();
        Services.Get<ILinkOpener>().Open(MailLink.To(AppInfo.SupportAddress, subject, _Feedback.Text));
        OnFeedbackSent?.Invoke();
    }
}
