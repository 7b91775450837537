/*
 * Turns the configured advert data into unit objects and the cascade's texts into ordered lists of
 * names, then walks those lists to request adverts. The units must be built before the lists,
 * because only names that have a unit are kept. A later cascade changes the lists alone, so it can
 * reorder or leave out units but not bring in new ones.
 */
namespace Ferrox.Ads;

public sealed partial class AdsManager
{
    readonly Dictionary<string, Banner> _Banners = [];
    readonly Dictionary<string, Interstitial> _Interstitials = [];
    readonly Dictionary<string, Rewarded> _Rewardeds = [];
    readonly Dictionary<string, AppOpenAdvert> _AppOpenAds = [];
    readonly List<string> _BannerCascade = [], _InterstitialCascade = [], _RewardedCascade = [], _AppOpenAdCascade = [];
    bool _CascadeUpdated;

    /// <summary>Takes other lists from the next poll on. The request delays stay as they are.</summary>
    public void UpdateAdCascade(AdCascade? adCascade)
    {
        // A missing or empty cascade, or one with the same hash, keeps the current lists.
        if (adCascade is null || adCascade.Length() == 0 || adCascade.Hash() == _Cascade.Hash())
            return;
        _Cascade = adCascade;
        // Poll sees the flag at the start of a round, rebuilds the lists and clears it.
        _CascadeUpdated = true;
    }

    void BuildUnits()
    {
        BuildUnits<Banner, BannerState>(_BannerData, _Banners, () => new AdMobBanner());
        BuildUnits<Interstitial, InterstitialState>(_InterstitialData, _Interstitials, () => new AdMobInterstitial());
        BuildUnits<Rewarded, RewardedState>(_RewardedData, _Rewardeds, () => new AdMobReward());
        BuildUnits<AppOpenAdvert, AppOpenAdState>(_AppOpenAdData, _AppOpenAds, () => new AdMobAppOpenAdvert());
    }

    /// <summary>
    /// Each format keeps its state in static members of its own AdUnit type, hence the two type
    /// parameters. The create function supplies the AdMob class behind the format.
    /// </summary>
    void BuildUnits<TUnit, TState>(AdDataDictionary data, Dictionary<string, TUnit> units, Func<TUnit> create)
        where TUnit : AdUnit<TUnit, TState> where TState : struct, Enum
    {
        foreach (var (name, info) in data)
        {
            // A unit skipped here never gets into the dictionary, so a cascade that names it
            // passes over it.
            if (string.IsNullOrEmpty(info.Code) || _Mediator != MEDIATOR.ADMOB || info.Source != AdSource.AdMob)
                continue;
            var unit = create();
            // App-open adverts are not marked premium, whatever their data says.
            if (info.IsPremium && unit is not AppOpenAdvert)
                unit.SetPremium(true);
            unit.Initialize(info.Code);
            // Names are stored in lower case, and Add throws on a duplicate. Two names in one
            // format must therefore differ in more than case: "Admob" and "admob" would clash.
            units.Add(name.ToLowerInvariant(), unit);
        }
    }

    void BuildLists()
    {
        Refill(_BannerCascade, _Cascade.Banners, _Banners);
        Refill(_InterstitialCascade, _Cascade.Interstitials, _Interstitials);
        Refill(_RewardedCascade, _Cascade.Rewarded, _Rewardeds);
        Refill(_AppOpenAdCascade, _Cascade.AppOpenAds, _AppOpenAds);
    }

    static void Refill<TUnit>(List<string> names, string? list, Dictionary<string, TUnit> units)
    {
        // The list object stays the same and only its content changes, as the fields that hold the
        // lists are read-only.
        names.Clear();
        names.AddRange(CascadeWalk.KnownNames(list, units));
    }

    // An advert may be shown before the walk has seen it arrive, so showing ends the walk as well as ready.
    void Walk<TUnit, TState>(List<string> names, Dictionary<string, TUnit> units, TState ready, TState showing)
        where TUnit : FullScreenUnit<TUnit, TState> where TState : struct, Enum =>
        StartRoutine(CascadeWalk.Run<TUnit, TState>(names, units,
            request: unit => unit.Request(),
            endsWalk: _ => AdUnit<TUnit, TState>.State.Equals(ready) || AdUnit<TUnit, TState>.State.Equals(showing),
            onExhausted: AdUnit<TUnit, TState>.OnCascadeFailed));
}
