/*
 * Drives a FrameScene through its screens and popups and checks the way back, the transitions and
 * the final layout. Moves come from taps, the back key or direct calls to Screens. The tests then
 * compare BackStack, the recorded popup events or a screen's rectangle, often in the middle of a
 * transition. Timing matters: PressAndWait and TapAndWait let a move finish, while Step and Press
 * leave it under way.
 */
using Zorvane.Foundation.Frame;

namespace Zorvane.Tests.Foundation;

public sealed class ScreenFrameTests
{
    [Fact]
    public void APlayerMovesBetweenScreensAndPopupsByPointerAndBackKey()
    {
        using var game = new FrameScene();
        Assert.False(game.Shows("BackButton"));
        game.TapAndWait("main/To levels");
        game.TapAndWait("levels/To store");
        // The stack holds the screens left behind, not the current one, which is the store here.
        Assert.Equal(["main", "levels"], game.Screens.BackStack);
        Assert.False(game.Shows("levels"));

        game.TapAndWait("store/To settings");
        // An open popup covers the back button, so only the popup itself or the back key can lead
        // on.
        Assert.False(HeadlessGame.IsReachable(game.Find("BackButton")));
        game.TapAndWait("settings/To stubborn");
        // This press must leave the stubborn popup open: the events below show no closing until
        // its OkButton is tapped. The next press closes settings, and the store beneath stays
        // current.
        game.PressAndWait(Key.Back);
        game.TapAndWait("stubborn/OkButton");
        game.PressAndWait(Key.Back);
        Assert.Equal(["+settings", "+stubborn", "stubborn False", "-stubborn", "settings True", "-settings"], game.Events);
        Assert.Equal("store", game.Screens.CurrentScreenId);

        game.PressAndWait(Key.Back);
        Assert.True(game.Shows("levels"));
        game.TapAndWait("BackButton");
        Assert.False(game.Shows("BackButton"));
        game.PressAndWait(Key.B);
        Assert.False(Application.IsQuitting);
        // With no way back left on the main screen, the back key quits the game. Key.B before it
        // shows that other keys do not.
        game.Press(Key.Back);
        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void TheWayBackGrowsOnlyWithRealMoves()
    {
        using var game = new FrameScene();
        game.Screens.Show("main");
        game.Screens.ShowDelayed("main", 0.1f);
        game.Screens.Show("nowhere");
        // Still pending when levels is shown. The wait of 0.6 seconds outlasts the 0.5, so this
        // move starts from levels and adds it to the stack.
        game.Screens.ShowDelayed("store", 0.5f);
        game.Screens.Show("levels");
        game.Wait(0.6);
        game.Screens.Show("store", false, false);

        Assert.Equal(["main", "levels", "store"], game.Screens.BackStack);
        // The single call with an unknown id logs two errors that end in it, and the id never
        // enters the stack.
        Assert.Equal(2, game.Errors.Count(error => error.EndsWith(" nowhere")));
        game.Screens.GoToGameScreenFromInitialLanguage();
        Assert.Equal(["main"], game.Screens.BackStack);
        game.Screens.Home();
        Assert.Empty(game.Screens.BackStack);
    }

    [Theory]
    [InlineData(Screen.TransitionInfo.Type.Fade)]
    [InlineData(Screen.TransitionInfo.Type.SwipeHorizontal)]
    [InlineData(Screen.TransitionInfo.Type.SwipeVertical)]
    public void AScreenCalledBackWhileItLeavesStaysAndWorks(Screen.TransitionInfo.Type leaves)
    {
        using var game = new FrameScene();
        var home = game.ScreenOf("main");
        var rest = home.Rect.Position;
        home.hideTransition.animationType = leaves;
        game.Screens.Show("store");
        // Two frames leave the screen partway out, where it must already refuse input.
        game.Step(2);
        Assert.False(HeadlessGame.IsReachable(home.Object.Find("To levels")!));

        game.PressAndWait(Key.Back);
        // Position and alpha are both checked, because a fade and a swipe disturb different ones.
        // An interrupted transition must leave neither halfway.
        Assert.Equal((rest, 1), (home.Rect.Position, home.CG.Alpha));
        game.Tap("main/To levels");
        Assert.Equal("levels", game.Screens.CurrentScreenId);
    }

    [Theory]
    [InlineData(false, 1080)]
    [InlineData(true, -1080)]
    public void AScreenComesFromAheadUnlessTheMoveIsBack(bool back, float startX)
    {
        using var game = new FrameScene();
        var store = game.ScreenOf("store");
        store.showTransition.animationType = Screen.TransitionInfo.Type.SwipeHorizontal;
        game.Screens.Show("store", back, false);
        // Read without a step in between, so this is the starting point: one width of 1080 to the
        // right for a forward move and to the left for a move back.
        Assert.Equal(startX, store.Rect.X);
    }

    [Fact]
    public void ASlideEndsAboveTheBannerEvenWhenTheWindowChangesMeanwhile()
    {
        using var game = new FrameScene();
        game.Screens.Show("store");
        game.Step(8);
        game.Resize(1080, 2000, new(0, 20, 1080, 1880));
        game.Wait(0.5);
        // The safe area starts at 20 and the banner takes 50 more, so the screen starts at 70 and
        // keeps 1880 - 50 = 1830 of the height. The slide must aim at this new place, not at the
        // one it set out for.
        Assert.Equal(new(0, 70, 1080, 1830), game.ScreenOf("store").Rect.WorldBounds);

        game.PressAndWait(Key.Back);
        Assert.Equal(new(0, 70, 1080, 1830), game.ScreenOf("main").Rect.WorldBounds);
    }
}
