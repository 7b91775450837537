namespace Ferrox.Ads;

public sealed partial class AdsManager
{
    UserLVT? _UserLVT;

    /// <summary>Raised after every paid impression, with the new total.</summary>
    public event UserLVTChangedEvent? OnUserLVTChanged;

    /// <summary>What the player's adverts have earned so far, in micros; 0 until the layer has started.</summary>
    public long GetUserLVT() => _UserLVT?.LVT ?? 0;

    void StartLifetimeValue()
    {
        _UserLVT = UserLVT.LoadOrDefault("user_lvt");
        Banner.OnUserLVTPaidEvent += data => OnPaidEvent(LVT_SOURCE.BANNER, data);
        Interstitial.OnUserLVTPaidEvent += data => OnPaidEvent(LVT_SOURCE.INTERSTITIAL, data);
        Rewarded.OnUserLVTPaidEvent += data => OnPaidEvent(LVT_SOURCE.REWARDED, data);
        AppOpenAdvert.OnUserLVTPaidEvent += data => OnPaidEvent(LVT_SOURCE.APPOPENAD, data);
    }

    void OnPaidEvent(LVT_SOURCE _source, UserLVTPaidEventData _data)
    {
        _UserLVT?.UpdateLVT(_data.ammount);
        _UserLVT?.Save();
        OnUserLVTChanged?.Invoke(new(_data, GetUserLVT(), _source));
    }
}
