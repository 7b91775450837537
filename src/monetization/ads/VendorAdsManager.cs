/*
 * Picks the game id for the platform when the object is created and starts the vendor's network
 * with it. The manager passes itself as the listener, and either outcome is only logged.
 */
using Zorvane.Foundation;
using Zorvane.Platform;

namespace Ferrox.Ads;

/// <summary>Starts an advert network that stands outside the cascade, in a scene that holds this manager.</summary>
[SingletonAsset(true)]
public sealed class VendorAdsManager : Singleton<VendorAdsManager>, IVendorAdListener
{
    public string _androidGameId = "", _iOSGameId = "";

    string _gameId = "";

    public void OnInitializationComplete() => EngineLog.Info("The vendor's advert network has started.");

    public void OnInitializationFailed(string reason, string message) =>
        EngineLog.Warning($"The vendor's advert network failed to start: {reason} - {message}");

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base step can leave this object destroyed; without the return, a dead object would
        // start the network and be its listener.
        if (IsDestroyed)
            return;
        // Whatever is not iOS takes the Android id.
        _gameId = OperatingSystem.IsIOS() ? _iOSGameId : _androidGameId;
        Services.Get<IVendorAdNetwork>().Initialize(_gameId, testMode: false, listener: this);
    }
}
