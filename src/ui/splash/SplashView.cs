using Zorvane.App;
using Zorvane.Foundation.Kit;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Splash;

/// <summary>What shows while the game starts. It is made of boxes and labels, so it never waits for the art to be read.</summary>
static class SplashView
{
    public static void Build()
    {
        var canvas = Canvas.Create("Splash", Layers.Splash).With(new PointerBlocker());
        canvas.AddGroup("Sky").Add(new Sky());
        var column = canvas.AddColumn();
        column.AddChild("Logo").Add(new Logo { SecondsBetweenHops = 1.4f });

        var track = column.AddPane("Track", Palette.Glass).Sized(680, 60).At(Anchor.Center, y: -260);
        var bar = track.AddGroup("Bar").Fill(9).Add(new LoadingBar { Color = Palette.Gold, FillAmount = 0 });
        var caption = column.AddLabel("LoadingText", TextLook.Heading).Sized(680, 70).At(Anchor.Center, y: -350);
        var fading = canvas.Object.Add<FadingGroup>();
        canvas.Object.Add(new SplashManager { loadingText = caption, loadingImage = bar, canvasGroup = fading });
    }
}
