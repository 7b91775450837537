/*
 * Checks the cloud dependencies in OnStart and, if they are available, starts the services and
 * sets Status to OK; otherwise Status becomes ERROR. The property and crash key setters read that
 * status before they send anything. The saved data is loaded in OnCreate, stamped by StartServices
 * in a first session, and written back when focus is lost or the object is destroyed.
 */
using System.Globalization;
using Zorvane.Foundation;
using Zorvane.Online.Account;
using Zorvane.Platform;

namespace Zorvane.Online;

/// <summary>Starts the cloud services, and is the game's front to user properties, crash keys and push messages.</summary>
public sealed partial class FirebaseManager : Singleton<FirebaseManager>
{
    static readonly PerGame<STATUS> status = new();

    /// <summary>
    /// Starts as unavailable, so a check that throws before assigning it leads to ERROR in OnStart.
    /// </summary>
    DependencyStatus _DependencyStatus = DependencyStatus.UnavailableOther;
    FirebaseData? data;

    public enum STATUS
    {
        INITIALIZING,
        OK,
        ERROR,
    }

    public static STATUS Status { get => status.Value; private set => status.Value = value; }

    public bool UseFirestore { get; set; } = true;
    public bool UseAuth { get; set; } = true;

    public override int Priority => -1000;

    static ICloudApp Cloud => Services.Get<ICloudApp>();
    static IOnlineHost Host => Services.Get<IOnlineHost>();

    public void SetupDynamicLinks() => Cloud.DynamicLinkReceived += OnDynamicLink;

    /// <summary>The desktop has no badge on the game's icon.</summary>
    public void ClearIOSBadge() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A destroyed instance leaves data null, which is why OnFocus and OnDestroy test for it.
        if (!IsDestroyed)
            data = FirebaseData.LoadOrDefault("firebase");
    }

    protected override async void OnStart()
    {
        InternetChecker.OnConnectionStatusChanged += SetUserPropertyConnection;
        try
        {
            _DependencyStatus = await Cloud.CheckAndFixDependencies();
        }
        catch (Exception error)
        {
            // The start-up waits for a status, so a broken check must end in one too.
            EngineLog.Warning("[Firebase] The dependency check failed: " + error.Message);
        }

        if (_DependencyStatus == DependencyStatus.Available)
        {
            StartServices();
            return;
        }
        EngineLog.Error("[Firebase] Could not resolve all Firebase dependencies: " + _DependencyStatus);
        Status = STATUS.ERROR;
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            data?.Save();
    }

    protected override void OnDestroy()
    {
        Services.Find<ICloudApp>()?.DynamicLinkReceived -= OnDynamicLink;
        StopListeningToMessages();
        InternetChecker.OnConnectionStatusChanged -= SetUserPropertyConnection;
        data?.Save();
    }

    void StartServices()
    {
        EngineLog.Info("[Firebase] Enabling Firebase data collection.");
        Cloud.AnalyticsCollectionEnabled = true;
        Cloud.StartDefaultApp();
        // Must come before the property calls below, which send nothing while Status is not OK.
        Status = STATUS.OK;
        SetupDynamicLinks();

        // A session count of 0 or 1 stamps the current time; from session 2 on, the loaded value
        // is sent again unchanged.
        if (Host.TotalSessions <= 1)
            data!.timestamp = Clock.UtcNow.ToFileTimeUtc();
        SetUserPropertyTimestamp(data!.timestamp.ToString(CultureInfo.InvariantCulture));
        if (Host.WasPushPermissionAsked)
            SetupMessaging();

        if (UseFirestore && !FirestoreManager.Instantiated)
            FirestoreManager.ShouldInitialize = true;
        // An AuthManager that already exists is initialised at once; otherwise only the flag is
        // set, so that Instance is not touched before there is one.
        if (UseAuth && AuthManager.Instantiated)
            AuthManager.Instance.Initialize();
        else if (UseAuth)
            AuthManager.ShouldInitialize = true;
        SetUserPropertyConnection(this, true);
    }

    // Share and invite links only open the game; they carry nothing to act on.
    void OnDynamicLink(object? sender, Uri link) { }
}
