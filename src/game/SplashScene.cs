using Zorvane.App;
using Zorvane.App.Configuration;
using Zorvane.App.Economy;
using Zorvane.App.Statistics;
using Zorvane.DevTools;
using Zorvane.Foundation;
using Zorvane.Foundation.Localization;
using Zorvane.Monetization;
using Zorvane.Online;
using Zorvane.Puzzle.Content;
using Zorvane.UI;
using static Zorvane.Foundation.Managers;

namespace Zorvane.Game;

/// <summary>The first scene: the loading bar, the start-up sequence, and the managers that serve the whole run.</summary>
static class SplashScene
{
    public static Scene Scene { get; } = new("Splash", PlaceManagers, Interface.BuildSplash);

    static void PlaceManagers()
    {
        // The game ends in this order, so the save store writes its last while everything it saves is still there.
        Place(new SaveManager());
        Place(new AssetBundleManager());
        Place(new LocalizationManager());
        Place(new InternetChecker());
        Place(new StatisticsManager());
        Place(new WalletManager());
        Place(new RemoteConfig());
        Place(new Controller { _data = ZVData.FromFolder(Path.Combine(Folders.Content, "words")) });
        MonetizationSetup.AddManagers();
        OnlineSetup.AddManagers();
        DevToolsSetup.Install();
        var firebase = Place(new FirebaseManager()).Object.SetActive(false);
        new SceneObject(nameof(Bootstrapper)).Add(new Bootstrapper { FirebaseHandler = firebase });
    }
}
