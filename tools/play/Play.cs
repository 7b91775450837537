using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.Foundation.Frame;
using Zorvane.Game;
using Zorvane.Sandbox;

namespace Zorvane.Tools;

/// <summary>The whole game without a window, and a player who uses it by the pointer.</summary>
public sealed partial class Play : HeadlessGame
{
    /// <summary>Long enough for any screen or popup to come to rest.</summary>
    const double TransitionSeconds = 0.6;

    /// <summary>Nothing on the splash needs a smooth picture, and every start would otherwise take hundreds of frames.</summary>
    const double SplashFrameTime = 0.05;

    Play(HeadlessOptions options) : base(options) { }

    public SandboxServices Sandbox => Inside(() => SandboxServices.Current);

    /// <summary>The id of the screen that is showing.</summary>
    public string Screen => Inside(() => ScreenManager.Instance.CurrentScreenId);

    /// <summary>The id of the top popup, or an empty text.</summary>
    public string Popup => Inside(() => PopupManager.Instance.GetActivePopup());

    public WalletManager Wallet => Inside(() => WalletManager.Instance);

    public int Coins => Wallet.GetCoins();

    /// <summary>Coins, shuffles, letters and tiles.</summary>
    public int[] Amounts() => [.. Enum.GetValues<WALLET_TYPE>().Select(Wallet.Get)];

    /// <summary>Starts the game, on a temporary folder unless given one, and waits for its first screen.</summary>
    public static Play NewInstall(string? folder = null, PlayOptions? options = null)
    {
        var play = Launch(folder, options);
        play.WaitForFirstScreen();
        return play;
    }

    /// <inheritdoc cref="NewInstall(string, PlayOptions)"/>
    public static Play NewInstall(TempFolder folder, PlayOptions? options = null) => NewInstall(folder.Path, options);

    /// <summary>A new installation whose server sends these keys.</summary>
    public static Play WithRemote(params (string Key, string Json)[] keys) => NewInstall(options: new()
    {
        BeforeStart = sandbox => Array.ForEach(keys, key => sandbox.RemoteConfig.Publish(key.Key, key.Json)),
    });

    /// <summary>Starts the game and leaves it at the beginning of the splash.</summary>
    public static Play Launch(string? folder = null, PlayOptions? options = null)
    {
        options ??= new();
        // The network is the world's, not the game's: it stays as it is over a restart.
        var network = new SandboxNetwork();
        return new(options.Host with
        {
            Scenes = ZorvaneGame.Scenes,
            DataFolder = folder,
            Install = () =>
            {
                options.Host.Install?.Invoke();
                var sandbox = SandboxServices.Install(network);
                sandbox.Device.LanguageTag = options.Language;
                if (!options.AsksForConsent)
                    sandbox.Consent.Answer(accepts: true);
                options.BeforeStart?.Invoke(sandbox);
            },
        });
    }

    /// <summary>Starts again on the same folder, and waits for the first screen.</summary>
    public override void StartAgain()
    {
        StartOnTheSplash();
        WaitForFirstScreen();
    }

    public void StartOnTheSplash() => base.StartAgain();

    /// <summary>Ends the game with no chance to save, and starts it again.</summary>
    public void Crash()
    {
        Kill();
        StartAgain();
    }

    /// <summary>Sits through the splash, closing its advert, until the store too has started.</summary>
    public void WaitForFirstScreen()
    {
        const double Patience = 60, StoreStartSeconds = 0.9;
        for (double waited = 0; !Inside(() => Controller.LeftBootstrapper); waited += SplashFrameTime)
        {
            if (waited > Patience)
                throw new GameFaultException($"The splash did not end.\n{string.Join('\n', Log.TakeLast(12))}");
            TapIfReachable("CloseAdvertButton");
            Step(frameTime: SplashFrameTime);
        }
        Wait(StoreStartSeconds, SplashFrameTime);
    }

    /// <summary>Waits for a screen or a popup that has just been asked for to come to rest.</summary>
    public void Settle() => Wait(TransitionSeconds);

    /// <summary>Taps the object of this name if the pointer can reach it, and says whether it could.</summary>
    public bool TapIfReachable(string path)
    {
        if (FindShown(path).FirstOrDefault(IsReachable) is not { } target)
            return false;
        Tap(target);
        return true;
    }

    /// <summary>Reads from this game's managers, whichever game the thread has stepped last.</summary>
    T Inside<T>(Func<T> read)
    {
        Runtime.MakeCurrent();
        return read();
    }
}
