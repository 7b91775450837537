/*
 * Describes the main scene as a row of steps, with the managers placed before the interface is
 * built. PlaceManagers is handed over as a method, so its managers do not exist until that step
 * runs.
 */
using Zorvane.App;
using Zorvane.App.Daily;
using Zorvane.App.Definitions;
using Zorvane.App.Economy;
using Zorvane.App.Play;
using Zorvane.App.Themes;
using Zorvane.App.Tutorial;
using Zorvane.DevTools;
using Zorvane.Foundation.Frame;
using Zorvane.Puzzle.Themes;
using Zorvane.UI;
using static Zorvane.Foundation.Managers;

namespace Zorvane.Game;

/// <summary>The scene in which the game is played. It is built behind the splash, one step a frame.</summary>
static class MainScene
{
    public static Scene Scene { get; } =
        new(Bootstrapper.MainScene, [PlaceManagers, .. Interface.MainSceneSteps(DevToolsSetup.AddPopups)]);

    static void PlaceManagers()
    {
        Place(new SoundManager { soundInfos = SoundTable.Create() });
        Place(new ThemeManager_old());
        // The themes are built from Controller.Data, and the splash scene places the Controller
        // with its data, so that scene has to come first.
        Place(new ThemeManager { ThemesData = ThemeTable.Create(Controller.Data) });
        Place(new StoreManager());
        Place(new DailyChallengeManager());
        Place(new DailyRewardManager());
        Place(new OnBoardingManager());
        Place(new DefinitionsManager());
        // The switches are copied one by one, so a new one needs a line here as well as in the
        // record.
        var development = Services.Settings<DevelopmentSettings>();
        Place(new GameManager
        {
            disableLoadSave = development.DisableLoadSave,
            disableLevelLocking = development.DisableLevelLocking,
            freeHints = development.FreeHints,
            startOnLevel = development.StartOnLevel,
        });
    }
}
