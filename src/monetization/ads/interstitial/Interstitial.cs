namespace Ferrox.Ads;

/// <summary>The full-screen advert between levels.</summary>
public abstract class Interstitial : FullScreenUnit<Interstitial, InterstitialState>
{
    static readonly PerGame<Action<string>?> preShow = new();

    public static event Action<InterstitialState>? OnInterstitialStateChange
    {
        add => StateChanged += value;
        remove => StateChanged -= value;
    }

    /// <summary>Gives the id of the unit that is asked to show, whether or not it can.</summary>
    public static event Action<string>? OnInterstitialPreShowEvent
    {
        add => preShow.Value += value;
        remove => preShow.Value -= value;
    }

    public static void Show() => Current?.ShowInterstitial();

    public static void Destroy() => State = InterstitialState.None;

    public static void OnShowFailed() => State = InterstitialState.ShowFailed;

    public virtual void ShowInterstitial()
    {
        if (State != InterstitialState.Ready)
            return;
        // The state comes first, since its listeners report how long the advert has waited.
        State = InterstitialState.Showing;
        LastRequestTime = LongAgo;
    }

    protected internal override void OnLoaded() => State = InterstitialState.Ready;

    protected void RaisePreShow() => preShow.Value?.Invoke(Code);
}
