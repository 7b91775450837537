using Ferrox.Ads;
using Zorvane.Monetization.Purchases;
using Zorvane.Online;
using Zorvane.Online.Backend;
using Zorvane.Puzzle.Content;

namespace Zorvane.App;

/// <summary>The hub: it owns the settings and the content, sets both scenes up, and says what is due.</summary>
[SingletonAsset(persistent: true)]
public sealed partial class Controller : Singleton<Controller>, IAdvertSwitch
{
    static readonly PerGame<bool> initialized = new(), leftBootstrapper = new();

    public ZVData _data = new();

    ConfigData _config = new();

    public enum GAME_MODE { CAMPAING, DAILY, NONE }

    public enum HINTS { SHUFFLE, LETTER, TILE, COUNT }

    /// <summary>The settings, the statistics and the content are loaded.</summary>
    public static bool Initialized => initialized.Value;

    /// <summary>The main scene is set up: the save store may write, and a push message may open popups.</summary>
    public static bool LeftBootstrapper => leftBootstrapper.Value;

    public static ZVData Data => Instance._data;
    public static ConfigData ConfigData => Instance._config;
    public static string CurrentLanguage => ConfigData.CurrentLanguage;

    /// <summary>There was neither a wallet nor any progress when this run began.</summary>
    public bool IsFirstSession { get; private set; }

    bool IAdvertSwitch.AreAdsDisabled => AreAdsDisabled();

    static StatisticsData AllTime => StatisticsManager.Instance.StatsData;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed)
            return;
        SaveManager.MayWrite = () => LeftBootstrapper;
        Services.Add<IAdvertSwitch>(this);
        Services.Add<IOnlineHost>(new OnlineHost());
        _data.CurrentLanguage = () => CurrentLanguage;
        _data.DailyWordCount = difficulty => DailyChallengeManager.Instance.GetLevel(difficulty)?.nWords;
    }

    protected override void OnStart()
    {
        Setup();
        LoadBuildNumber();
    }

    protected override void OnQuit()
    {
        if (LeftBootstrapper)
        {
            PayWaitingPrizes();
            BackupUser();
        }
        _config.Save();
    }

    protected override void OnDestroy()
    {
        RemoteConfig.OnRemoteConfigUpdated -= OnRemoteConfigUpdated;
        // Not in the quit hook: answers still come in while the game waits for its backup.
        if (Application.IsQuitting)
            GameServicesTracker.StoreUnsent();
    }

    static async void LoadBuildNumber()
    {
        AppInfo.CurrentVersion = Application.Version;
        string path = Path.Combine(Folders.StreamingAssets, "buildNumber.dat");
        try
        {
            AppInfo.BuildNumber = (path.Contains("://") ? await Download(path) : File.ReadAllText(path)).Trim();
            EngineLog.Info("Loaded file: " + AppInfo.BuildNumber);
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is HttpRequestException)
        {
            EngineLog.Info("This build has no number: " + error.Message);
        }

        static async Task<string> Download(string address)
        {
            using var client = new HttpClient();
            return await client.GetStringAsync(address);
        }
    }

    void Setup()
    {
        _config = ConfigData.LoadOrDefault(ConfigData.RecordName);
        _config.Initialize();
        // The store neither sends nor sells this twice, so it must outlive a lost settings record.
        _config.Ads_Disabled |= IAPManager.Instance.Owns(StoreProduct.RemoveAds);
        PriceHints();
        StatisticsManager.Instance.Init();

        // The statistics cannot tell: they may be lost, or have counted a run that never got past the splash.
        var saves = SaveManager.Instance;
        IsFirstSession = !saves.HasSave(WalletManager.FileName) && !saves.HasSave(GameManager.FileName);
        if (!IsFirstSession)
            AllTime.TotalSessions = Math.Max(2, AllTime.TotalSessions);
        bool hasLanguage = File.Exists(_config.FilePath) && _data.categoriesTextAsset.ContainsKey(CurrentLanguage);
        if (IsFirstSession || !hasLanguage)
            SetupInitLanguage();

        _data.Initialize();
        ScreenManager.OnInitializeEvt += SetupMainScene;
        RemoteConfig.OnRemoteConfigUpdated += OnRemoteConfigUpdated;
        AdsManager.Instance.OnUserLVTChanged += OnUserLVTChanged;
        initialized.Value = true;
    }
}
