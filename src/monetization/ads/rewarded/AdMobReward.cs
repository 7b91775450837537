using Zorvane.Platform;

namespace Ferrox.Ads;

/// <summary>A rewarded unit of the advert network.</summary>
public sealed class AdMobReward : Rewarded
{
    static readonly PerGame<IFullScreenAd?> _RewardAd = new();

    public override void Request()
    {
        base.Request();
        // The last advert is not given back: the next one is usually requested while it is still on screen.
        var answer = LoadAnswer("rewarded_network", OnFailedToShow, advert => _RewardAd.Value = advert);
        Services.Get<IAdNetwork>().LoadRewarded(Code, answer);
    }

    public override void ShowRewarded()
    {
        if (_RewardAd.Value is not { CanShow: true } advert)
            return;
        base.ShowRewarded();
        advert.Show(OnRewarded);
    }
}
