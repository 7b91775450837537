using Zorvane.App.Themes;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Kit;
using Zorvane.UI.Game;
using Zorvane.UI.Home;
using Zorvane.UI.Splash;
using Zorvane.UI.TopBar;
using Zorvane.UI.Tutorial;

namespace Zorvane.UI;

/// <summary>Builds everything that the player sees in the two scenes.</summary>
public static partial class Interface
{
    public static void BuildSplash() => SplashView.Build();

    /// <summary>The main scene's interface, in steps that are small enough to keep the splash moving.</summary>
    /// <param name="addMore">Adds screens and popups that live outside this project.</param>
    public static IEnumerable<Action> MainSceneSteps(Action<Catalog>? addMore = null)
    {
        var catalog = new Catalog();
        AddScreens(catalog);
        AddPopups(catalog);
        addMore?.Invoke(catalog);

        // The steps serve every game that this process runs, so what they hand to one another is kept for each game.
        var stage = new PerGame<Stage?>();
        yield return () => stage.Value = new(catalog.Popups);
        foreach (var (id, create) in catalog.Screens)
            yield return () => stage.Value!.AddScreen(id, create());
        yield return () => stage.Value!.AddTopBarAndTutorial();
    }

    sealed class Stage
    {
        readonly Canvas canvas = Canvas.Create("Canvas");
        readonly ScreenManager screens = new SceneObject("ScreenManager").Add(new ScreenManager());
        readonly SceneObject column;

        public Stage(IEnumerable<PopupTemplate> popups)
        {
            canvas.AddGroup("Backdrop").Add(new ThemeRoot());
            column = canvas.AddColumn("Screens");
            canvas.AddGroup("Popups").With(new DrawLayer { Order = Layers.Popups })
                .Add(new PopupManager { popupTemplates = [.. popups] });
        }

        public void AddScreen(string id, Screen screen)
        {
            // The landscape stays and the screens fade over it: a slide would show beside the column in a wide window.
            foreach (var transition in new[] { screen.showTransition, screen.hideTransition })
            {
                transition.animationType = Screen.TransitionInfo.Type.Fade;
                transition.animationStyle = UIAnimation.Style.EaseOut;
            }
            screen.hideTransition.animationDuration = 0.2f;
            column.AddGroup(screen.GetType().Name).Add(screen);
            screens.screens.Add(new(id, screen));
        }

        public void AddTopBarAndTutorial()
        {
            var layer = canvas.AddColumn("TopBarLayer").With(new DrawLayer { Order = Layers.TopBar });
            var topBar = layer.AddChild("TopBar").AlongTop(UISharedButtons.Height).Add(new UISharedButtons());
            new SceneObject("CoinAnimationController").Add(new CoinAnimationController
            {
                coinsText = topBar.CoinsText,
                animateTo = topBar.CoinIcon,
                animationContainer = layer.AddGroup("FlyingCoins").Rect,
            });
            canvas.AddGroup("Tutorial").With(new DrawLayer { Order = Layers.Tutorial }).Add(new TutorialOverlays
            {
                Home = column.GetInChildren<UIMainScreen>()!,
                Game = column.GetInChildren<UIGameScreen>()!,
                TopBar = topBar,
            });
        }
    }
}
