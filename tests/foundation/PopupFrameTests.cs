/*
 * Checks the life of popups in a FrameScene: opening, hiding, reuse, order in front and closing
 * all together. Tests act through the scene's buttons or directly on the manager, then compare the
 * recorded events and the popup's final state. Because time moves only when a test says so, it can
 * act in the middle of an opening or a closing.
 */
using Zorvane.Foundation.Frame;

namespace Zorvane.Tests.Foundation;

public sealed class PopupFrameTests
{
    [Fact]
    public void APopupOpensOnceTakesNoInputWhileItHidesAndIsThenReused()
    {
        using var game = new FrameScene();
        PopupManager.OnScreenView += id => game.Events.Add("viewed");
        game.Popups.Show("settings");
        game.Popups.Show("settings");
        game.Popups.Show("nothing");
        game.Wait(0.3);
        game.Tap("settings/OkButton");
        // The popup is still hiding, so neither this Show nor the tap after it has any effect, and
        // the screen stays on "main".
        game.Popups.Show("settings");
        game.Tap("settings/To store");
        Assert.Equal(["+settings", "viewed", "-settings"], game.Events);
        Assert.Equal(("", "main"), (game.Popups.GetActivePopup(), game.Screens.CurrentScreenId));
        Assert.Equal(["[PopupController] Popup with id nothing does not exist"], game.Errors);

        game.Wait(0.3);
        game.TapAndWait("main/To settings");
        game.Tap("settings/To store");
        Assert.Equal("store", game.Screens.CurrentScreenId);
        // The second showing used the popup built for the first one.
        Assert.Single(game.Popups.popupInfos);
    }

    [Fact]
    public void TheLatestPopupIsInFrontWhicheverWasMadeFirst()
    {
        using var game = new FrameScene();
        // This builds "message" before "stubborn", so being in front later cannot come from the
        // order in which they were made.
        game.TapAndWait("main/To message");
        game.PressAndWait(Key.Back);
        game.TapAndWait("main/To stubborn");
        game.TapAndWait("stubborn/To message");
        Assert.True(HeadlessGame.IsReachable(game.Find("message/OkButton")));

        game.Events.Clear();
        game.Popups.CloseAllPopups();
        // Popups close in the order they were opened, and each one's result callback runs before
        // its hiding is announced.
        Assert.Equal(["stubborn False", "-stubborn", "message False", "-message"], game.Events);
    }

    [Theory]
    [InlineData(Popup.AnimType.Fade, false)]
    [InlineData(Popup.AnimType.Zoom, false)]
    [InlineData(Popup.AnimType.Animation, true)]
    [InlineData(Popup.AnimType.Animation, false)]
    public void APopupHiddenWhileItOpensEndsHidden(Popup.AnimType type, bool hasAnimator)
    {
        using var game = new FrameScene();
        // Opening and closing it once makes sure that the popup exists, so that its animation can
        // be changed before the next showing.
        game.TapAndWait("main/To message");
        game.PressAndWait(Key.Back);
        var popup = game.PopupOf("message");
        (popup.animType, popup.animator) = (type, hasAnimator ? popup.Object.Add<Animator>() : null);

        game.Popups.Show("message");
        // Five frames are too few for the opening to finish, so Hide interrupts it.
        game.Step(5);
        popup.Hide(true);
        game.Wait(1.1);

        Assert.Equal((Popup.State.Hidden, false), (popup.AnimationState, popup.Object.IsActive));
        // Only the Animation type needs an animator. Without one an error is logged, but the popup
        // must still end up hidden.
        Assert.Equal(type == Popup.AnimType.Animation && !hasAnimator, game.Errors.Any());
    }
}
