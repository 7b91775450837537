/*
 * Runs the start-up sequence as one coroutine, in which each service starts only after those it
 * relies on. OnCreate switches the Firebase object off, and StartUp switches it on once the asset
 * bundles and Controller are ready. Remote values, online services, analytics and language, and
 * adverts follow in that order, with short pauses between them. The main scene is loaded last,
 * after a cold-start advert if one is allowed and ready. The splash bar covers its first half
 * during the services and its second half during the scene load.
 */
using System.Collections;
using Ferrox.Ads;
using Zorvane.Monetization.Purchases;
using Zorvane.Online;
using Zorvane.Online.Account;
using Zorvane.Online.Backend;
using Zorvane.Platform;

namespace Zorvane.App;

/// <summary>Brings the services up in order behind the splash, and then loads the main scene.</summary>
public sealed class Bootstrapper : Component
{
    public const string MainScene = "Main";

    const float _RemoteConfigTimeout = 3, _AdsDelay = 0.5f;
    const float Pause = 0.1f;
    const int MegabytesForFullSpeed = 1200, PremiumBannerTimeout = 300;

    /// <summary>Whatever time-out the server sends, an advert that never comes must not keep the game from starting.</summary>
    const int LongestAdvertWait = 30;

    /// <summary>The object of the <see cref="FirebaseManager"/>, which starts when it is switched on.</summary>
    public required SceneObject FirebaseHandler;

    double _TimeAdsLoaded;

    /// <summary>The seconds spent waiting for the remote values.</summary>
    float _Counter;

    public IEnumerator LoadAsynchronously(string sceneName)
    {
        // The bar goes on from the 0.5 that StartUp left, and is full once the load reports half:
        // progress 0.2 shows 0.7, and 0.5 or more shows 1.
        var load = Scenes.LoadInBackground(sceneName);
        while (!load.IsDone)
        {
            ShowProgress(0.5f + 0.5f * Math.Min(1, 2 * load.Progress));
            yield return null;
        }
    }

    /// <summary>
    /// Must come before StartUp, or Firebase would start before the bundles and Controller are
    /// ready.
    /// </summary>
    protected override void OnCreate() => FirebaseHandler.SetActive(false);

    protected override void OnStart() => StartRoutine(StartUp());

    static void ShowProgress(float percentage)
    {
        // Without a splash the progress is simply dropped, so start-up also runs in a scene that
        // has none.
        if (SplashManager.Instantiated)
            SplashManager.Instance.SetLoadingPercentage(percentage, SplashManager.Loading);
    }

    /// <summary>Values that take longer are applied when they come; until then the last run's hold.</summary>
    IEnumerator FetchRemoteValues()
    {
        RemoteConfig.Instance.Initialize();
        // Unscaled time keeps the time-out at about three seconds whatever the game's time scale
        // is.
        for (_Counter = 0; _Counter < _RemoteConfigTimeout && !RemoteConfig.IsInitialized; _Counter += Time.UnscaledDelta)
            yield return null;
    }

    static void StartOnlineServices()
    {
        GameServicesTracker.Initialize(
            NativeTools.GetLanguageCode(), NativeTools.GetUDIDCode(), appID: "ZorvaneApp", Application.Version,
            Services.Settings<BackendSettings>().Origin, pushToken: "");
        FacebookManager.Instance.Initialize();
        AdjustManager.Instance.Initialize();
    }

    IEnumerator StartUp()
    {
        Display.KeepAwake = true;
        if (Services.Get<IDevice>().Facts.MemoryMegabytes > MegabytesForFullSpeed)
            Application.TargetFrameRate = 60;
        ShowProgress(0);
        yield return null;

        IAPManager.Instance.Init();
        // Neither wait has a time limit. Later steps read the language and the settings from
        // Controller, so nothing below may move above them.
        yield return Wait.Until(() => AssetBundleManager.HasInstance && AssetBundleManager.Instance.Initialized);
        yield return Wait.Until(() => Controller.Initialized);

        ShowProgress(0.1f);
        FirebaseHandler.SetActive(true);
        EngineLog.Info("Bootstrapper - Initializing Firebase");
        // Any status other than INITIALIZING lets start-up go on, so Firebase need not have
        // succeeded.
        yield return Wait.While(() => FirebaseManager.Status == FirebaseManager.STATUS.INITIALIZING);
        yield return Wait.Seconds(Pause);

        yield return FetchRemoteValues();
        yield return Wait.Seconds(Pause);

        StartOnlineServices();
        yield return Wait.Seconds(Pause);

        AnalyticsManager.Instance.Initialize();
        LocalizationManager.Instance.ChangeLanguage(Controller.CurrentLanguage);
        yield return Wait.Seconds(Pause);

        ShowProgress(0.3f);
        yield return Wait.Seconds(2 * Pause);

        StartAdverts();
        // This wait of 0.6 seconds, and the 0.1 below, are the time adverts get to initialise; if
        // they are not ready at the check, the main scene loads without one.
        yield return Wait.Seconds(_AdsDelay + Pause);

        ShowProgress(0.5f);
        yield return Wait.Seconds(Pause);

        if (AdsManager.IsInitialized)
        {
            yield return Wait.Seconds(_AdsDelay);
            if (Controller.CanShowColdStartAOAD())
                yield return ShowColdStartAdvert();
        }
        yield return LoadAsynchronously(MainScene);
    }

    void StartAdverts()
    {
        var config = Controller.ConfigData;
        AdsManager.Instance.Initialize(
            config.Ads_Cascade, config.CMPConsent.enabled, config.CMPConsent.time_since_last_popup_minutes,
            AdsManager.MEDIATOR.ADMOB, PremiumBannerTimeout);
        // ShowColdStartAdvert counts its deadline from here, so the pauses in between use up part
        // of it.
        _TimeAdsLoaded = Time.Now;
    }

    IEnumerator ShowColdStartAdvert()
    {
        // A splash_timeout of 45 is cut to 30. One of 8 leaves about 6.8 seconds here, as some 1.2
        // have passed in StartUp's pauses.
        double deadline = _TimeAdsLoaded + Math.Min(Controller.ConfigData.Ads_AppOpen.splash_timeout, LongestAdvertWait);
        if (AppOpenAdvert.State == AppOpenAdState.Requesting)
            yield return Wait.Until(() => AppOpenAdvert.State == AppOpenAdState.Ready || Time.Now >= deadline);
        if (AppOpenAdvert.State != AppOpenAdState.Ready)
            yield break;
        AppOpenAdvert.Show();
        // Holds StartUp back, so that the main scene does not begin to load while the advert is on
        // screen.
        yield return Wait.While(() => AppOpenAdvert.State == AppOpenAdState.Showing);
    }
}
