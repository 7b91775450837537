using Zorvane.Platform;

namespace Ferrox.Ads;

/// <summary>A unit of a format whose advert is loaded ahead of time and then covers the game.</summary>
public abstract class FullScreenUnit<TUnit, TState> : AdUnit<TUnit, TState>
    where TUnit : FullScreenUnit<TUnit, TState> where TState : struct, Enum
{
    public virtual void Request() => BeginRequest();

    /// <summary>Takes the answer to a load: an advert goes to <paramref name="keep"/> before it counts as ready.</summary>
    protected AdLoadAnswer LoadAnswer(string crashKey, Action onShowFailed, Action<IFullScreenAd> keep) => (advert, error) =>
    {
        if (error is not null || advert is null)
        {
            FailLoad(error);
            return;
        }
        keep(advert);
        advert.FailedToShow += onShowFailed;
        advert.Closed += OnClosed;
        advert.Opened += () => NoteNetwork(crashKey, advert);
        ReportPaymentsOf(advert);
        OnLoaded();
    };
}
