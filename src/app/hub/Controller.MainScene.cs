using Zorvane.Online;
using Zorvane.Online.Notifications;

namespace Zorvane.App;

public sealed partial class Controller
{
    const float FirstLevelDelay = 0.05f, StoreDelay = 0.2f, PendingPurchasesDelay = 0.8f;

    /// <summary>The starting coins that this run has handed out.</summary>
    int startingCoins;

    /// <summary>The play button of the first session's language screen.</summary>
    public static void StartFirstGame()
    {
        Instance.SetupInitialCoins();
        CoinCounter.ShowWallet();
        ScreenManager.Instance.GoToGameScreenFromInitialLanguage();
        Instance.DelayedInvoke(() =>
        {
            GameManager.Instance.StartLevel(0);
            // Showing the game has put the language screen on the way back.
            ScreenManager.Instance.GoToGameScreenFromInitialLanguage();
        }, FirstLevelDelay);
    }

    static void CheckStorePendingPurchases() => StoreManager.Instance.CheckForPendingPurchases(_ =>
    {
        if (ScreenManager.Instance.CurrentScreenId == ScreenManager.Instance.HomeScreenId)
            Texts.ShowMessage(Macros.TRANSLATION_KEYS.PURCHASE_SUCCESSFUL);
    });

    static void OnConnectionStatusChanged(object? sender, bool status) =>
        AnalyticsManager.Instance.LogConnectionStatus(InternetChecker.Instance.HasInternet);

    void SetupMainScene()
    {
        ScreenManager.OnInitializeEvt -= SetupMainScene;
        if (SplashManager.Instantiated)
            SplashManager.Instance.SelfDestruct();

        WalletManager.Instance.Initialize();
        OnBoardingManager.Instance.Initialize();
        DailyChallengeManager.Instance.Init();
        DailyRewardManager.Instance.Init();
        LocalPushManager.Instance.Initialize();
        InternetChecker.OnConnectionStatusChanged += OnConnectionStatusChanged;
        DefinitionsManager.Instance.OnLanguageChanged();

        leftBootstrapper.Value = true;
        RestoreUserData();
        leftBootstrapper.Value = false;

        FirebaseManager.SetCustomKey("current_level", -1);
        ShowFirstScreen();
        CoinCounter.ShowWallet();
        if (FirebaseManager.Instance.isPushPending)
            ProcessPushData(FirebaseManager.Instance.pushData);
        GameManager.OnGameFinish += (_, _) => TryToShowBanner();
        FirebaseManager.SetCustomKey("session", AllTime.TotalSessions);
        TryToShowBanner();

        leftBootstrapper.Value = true;
        // From here on even a run that crashes has been the first session, and the language chosen in it stays.
        if (IsFirstSession)
            SaveManager.Instance.ForceSaveNow();
        this.DelayedInvoke(StoreManager.Instance.Initialize, StoreDelay);
        this.DelayedInvoke(CheckStorePendingPurchases, PendingPurchasesDelay);
    }

    void ShowFirstScreen()
    {
        if (!IsFirstSession)
        {
            ScreenManager.Instance.Home();
            this.DelayedInvoke(OnBoardingManager.Instance.CheckForFirstPageOnBoardingSteps, OnBoardingManager.FirstPageDelay);
            return;
        }
        SetupInitialCoins();
        if (_config.InitLanguage_IsAvailable)
        {
            EngineLog.Info("Setup Initial Language");
            SetupInitLanguage();
            ScreenManager.Instance.Show(Macros.SCREENS.INIT_LANGUAGE, back: false, immediate: true);
        }
        else
        {
            ScreenManager.Instance.AddMainToBackstack();
            this.DelayedInvoke(() => GameManager.Instance.StartLevel(0), FirstLevelDelay);
        }
    }

    /// <summary>
    /// Runs again when the language screen is left, since the remote starting amount may have come late. A purchase or a
    /// prize that has arrived meanwhile stays.
    /// </summary>
    void SetupInitialCoins()
    {
        var wallet = WalletManager.Instance;
        long earned = (long)wallet.GetCoins() - startingCoins;
        wallet.Set(WALLET_TYPE.COINS, int.CreateSaturating(earned + _config.CoinsToStart));
        startingCoins = _config.CoinsToStart;
        foreach (var hint in (WALLET_TYPE[])[WALLET_TYPE.SHUFFLE, WALLET_TYPE.LETTER, WALLET_TYPE.TILE])
            wallet.Set(hint, Math.Max(1, wallet.Get(hint)));
    }
}
